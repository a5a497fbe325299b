/*
 * Lays pictures and search buttons over the main button, in Object slots, and runs the search
 * among them. Buttons start disabled; ShowSearch puts the text away and enables them. A click then
 * wobbles the button, deletes it and shows the line that its BtnValue points to.
 */
namespace QuorvaneNetwork;

// Pictures laid over the window, and those of them that can be searched.
public partial class DialogueWindow
{
    private const int WobbleSteps = 10;
    private const float WobbleDegrees = 3;
    private const float WobbleStepSeconds = 0.01f;

    /// <summary>
    /// Each phase turns 10 steps of 3 degrees, so the angle goes 30, 0, -30, 0, 30, 0 and ends
    /// where it began, after 60 waits or about 0.6 seconds.
    /// </summary>
    private static readonly int[] WobblePhases = [1, -1, -1, 1, 1, -1];

    public void ShowTemplateImage(string name, ResourceData target) =>
        Fill<DialogueImage>(DialogueVecType.Object, name, target.id, target.resource, mainButton?.Object);

    /// <summary>Lays out a search button, which does nothing until <see cref="ShowSearch"/>.</summary>
    public void ShowTemplateButton(string name, int index, Template? template)
    {
        var slot = name == All ? All : name + index;
        var button =
            Fill<DialogueButton>(DialogueVecType.Object, slot, template?.Name ?? "", template, mainButton?.Object);
        // Null also when the slot already shows this template, so no second click handler is added
        // to the same button.
        if (button is null)
            return;

        button.BtnValue = index;
        button.Enabled(false);
        button.GetComponent<Button>()?.Clicked.Add(() => OnSearch(button));
    }

    public void ShowSearch()
    {
        if (manager.Search is null)
        {
            manager.HideDialogue();
            return;
        }

        mainButton?.Enabled = false;
        dialogueObject?.SetActive(false);
        foreach (var each in dialogueObjects[DialogueVecType.Object].Values)
            each.Enabled(true);
    }

    public virtual void OnSearch(DialogueButton target)
    {
        // Disabled before the wobble, so that another click does not start a second sequence.
        target.Enabled(false);
        StartSequence(InterectionSearch(target));
    }

    /// <summary>The button wobbles, vanishes and leads to the line of its search target.</summary>
    public virtual IEnumerator<Wait> InterectionSearch(DialogueButton target)
    {
        foreach (var direction in WobblePhases.SelectMany(phase => Enumerable.Repeat(phase, WobbleSteps)))
        {
            target.DialogueObject?.LocalRotation += direction * WobbleDegrees;
            yield return Wait.Seconds(WobbleStepSeconds);
        }

        if (dialogueObjects[DialogueVecType.Object].FirstOrDefault(slot => slot.Value == target).Key is { } name)
            DeleteObject(DialogueVecType.Object, name);
        // BtnValue counts from 1: button 1 takes targets[0], and 0 or a number past the list leads
        // nowhere.
        if (manager.Search?.searchDatas is { } targets && target.BtnValue >= 1 && target.BtnValue <= targets.Count)
            manager.ShowDialogue(targets[target.BtnValue - 1].next);
    }
}
