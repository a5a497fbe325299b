namespace QuorvaneNetwork;

/// <summary>The kinds of slot: figures, pictures and buttons, and what moves on the background.</summary>
public enum DialogueVecType { Character, Object, Destroy, Max }

// The named slots that hold whatever the window has made. The name "ALL" stands for every slot of a kind.
public partial class DialogueWindow
{
    private const string All = "ALL";

    private readonly Dictionary<DialogueVecType, OrderedDictionary<string, DialogueObjectBase>> dialogueObjects = new()
    {
        [DialogueVecType.Character] = [],
        [DialogueVecType.Object] = [],
        [DialogueVecType.Destroy] = [],
    };

    public DialogueObjectBase? InSlot(DialogueVecType kind, string name) =>
        dialogueObjects[kind].GetValueOrDefault(name);

    public void HideObject(DialogueVecType kind, string name)
    {
        foreach (var slot in Slots(kind, name))
            InSlot(kind, slot)?.SetActive(false);
    }

    public void DeleteObject(DialogueVecType kind, string name)
    {
        foreach (var slot in Slots(kind, name))
        {
            if (!dialogueObjects[kind].Remove(slot, out var shown))
                continue;

            // Destruction waits for the end of the frame, and the slot's next object is drawn before that.
            shown.SetActive(false);
            shown.DialogueObject?.Destroy();
            if (shown == lastTarget)
                lastTarget = null;
        }
    }

    private string[] Slots(DialogueVecType kind, string name) => name == All ? [.. dialogueObjects[kind].Keys] : [name];

    /// <summary>Fills a slot from a template. Null when nothing new was made.</summary>
    /// <param name="id">A slot that shows this id already is left as it is, unless it holds a character.</param>
    private T? Fill<T>(DialogueVecType kind, string name, string id, Template? template, SceneObject? parent)
        where T : DialogueObjectBase, new()
    {
        if (name == All)
        {
            foreach (var each in dialogueObjects[kind].Values)
                each.SetActive(true);
            return null;
        }

        if (kind != DialogueVecType.Character && InSlot(kind, name)?.DialogueObject?.Name == name + id)
            return null;

        DeleteObject(kind, name);
        if (template is null)
            return null;

        var made = new T { DialogueObject = template.Create(parent, copy => copy.Name = name + id) };
        made.SetActive(true);
        dialogueObjects[kind][name] = made;
        return made;
    }
}
