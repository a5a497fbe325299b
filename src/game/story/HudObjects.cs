namespace QuorvaneNetwork;

/// <summary>The objects tagged "Hide" when the game scene opened: what the story puts away while it speaks.</summary>
internal sealed class HudObjects
{
    private readonly List<SceneObject> objects = Find.AllTagged(Tags.Hide);

    public void SetShown(bool shown)
    {
        foreach (var each in objects)
            each.Alive()?.SetActive(shown);
    }
}
