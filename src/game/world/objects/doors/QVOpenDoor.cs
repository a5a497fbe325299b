namespace QuorvaneNetwork;

/// <summary>An open door. It shuts when nobody stands in it, and when its room is switched off.</summary>
public class QVOpenDoor : DoorHalf
{
    public SceneObject? closeDoor;

    /// <summary>Seconds between two looks at who stands in the door.</summary>
    public float delayDefault = 0.1f;

    private readonly List<Collider> standing = [];
    private Collider? doorCollider;
    private Sequence? closing;
    private float delay = 0.1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        doorCollider = Object.Get<Collider>();
    }

    protected override void OnFrame()
    {
        delay -= Time.Delta;
        if (delay > 0 || closing is not null)
            return;

        delay = delayDefault;
        if (doorCollider is null || IsOccupied(doorCollider))
            return;

        closing = After(interactionDelay, Shut);
        SoundIfPlayerIsNear();
    }

    protected override void OnDisable() => Shut();

    private bool IsOccupied(Collider doorway)
    {
        Physics.Overlap(doorway, LayerMask.All, standing);
        return standing.Exists(static other => other.Object.Get<QVUnit>() is not null);
    }

    private void Shut()
    {
        closing?.Stop();
        closing = null;
        closeDoor.Alive()?.SetActive(true);
        Object.SetActive(false);
    }
}
