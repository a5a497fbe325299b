/*
 * Draws the background entries of the current line. A still picture becomes the sprite of
 * backGroundBg, while animations and effects are made beneath it in Destroy slots. Those slots
 * outlast a line, and HideDialogue empties them.
 */
namespace QuorvaneNetwork;

// What lies behind the figures.
public partial class DialogueWindow
{
    /// <summary>The background picture, and the parent of whatever moves on it.</summary>
    public Image? backGroundBg;

    public void ShowBackGround()
    {
        var resources = manager.Info?.backGroundDatas ?? [];
        backGroundBg?.Object.SetActive(true);
        // The position in the list names the slot: an AnimationBg at index 1 goes to "bg1", and
        // the same id there on the next line keeps its object.
        foreach (var (i, resource) in resources.Index())
        {
            switch (resource.type)
            {
                case ObjectType.AnimationEffect: ShowAnimationEffect($"effect{i}", resource); break;
                case ObjectType.AnimationBg: ShowAnimationBg($"bg{i}", resource); break;
                case ObjectType.Image: ChangeBackGround(resource); break;
            }
        }

        // Checked after the loop, so a single entry without a template hides even what was just
        // drawn.
        if (resources.Count == 0 || resources.Exists(resource => resource.resource is null))
            HideBackGround();
    }

    public void HideBackGround()
    {
        backGroundBg?.Object.SetActive(false);
        backGroundBg?.Sprite = null;
    }

    public void ChangeBackGround(ResourceData? picture)
    {
        if (picture?.resource?.Inspect().Get<Image>() is { } image)
            backGroundBg?.Sprite = image.Sprite;
        else
            HideBackGround();
    }

    public void ChangeBackGround(string path)
    {
        if (path == "")
            HideBackGround();
        else
            backGroundBg?.Sprite = Assets.Find<Sprite>(path);
    }

    /// <summary>
    /// Fill gives null when the slot already shows this id, so Play is not called again on an
    /// animation that carries on.
    /// </summary>
    public void ShowAnimationBg(string name, ResourceData target) =>
        Fill<DialogueAnimationBg>(DialogueVecType.Destroy, name, target.id, target.resource, backGroundBg?.Object)
            ?.Play();

    public void ShowAnimationBg(string name, string path) =>
        ShowAnimationBg(name, new ResourceData { id = path, resource = Assets.Find<Template>(path) });

    public void ShowAnimationEffect(string name, ResourceData target) =>
        Fill<DialogueAnimationEffect>(DialogueVecType.Destroy, name, target.id, target.resource, backGroundBg?.Object);
}
