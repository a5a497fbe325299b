namespace QuorvaneNetwork;

/// <summary>Shows its "root" child only while the player stands in the trigger.</summary>
public class SightRenderObject : Component
{
    private SceneObject? root;

    protected override void OnFirstFrame()
    {
        root = Object.Child("root");
        root?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => Reveal(other, true);

    protected override void OnTriggerExit(Collider other) => Reveal(other, false);

    private void Reveal(Collider other, bool shown)
    {
        if (other.Object.HasTag(Tags.Player))
            root?.SetActive(shown);
    }
}

/// <summary>A marker for scenes; it does nothing.</summary>
public class SightRenderObjectChecker : Component;
