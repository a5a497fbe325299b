namespace QuorvaneNetwork;

/// <summary>
/// Tells the main camera what to show clear of the HUD while it follows Tavi: Tavi herself, then each nurse near
/// enough to see her within a second or two, nearest first.
/// </summary>
public class SightFraming : Component
{
    /// <summary>Within this a nurse is framed whole: her sight, and the way a chase or her round covers in a second.</summary>
    public float NurseReach = 7.5f;

    /// <summary>Beyond its reach a thing lets go of the picture over this distance, so that the picture glides.</summary>
    public float Fade = 3;

    /// <summary>About the feet of Tavi and of a nurse: enough of the figure to tell who it is and where she stands.</summary>
    public Rect Figure = Rect.Between(new(-0.35f, -0.25f), new(0.35f, 1.1f));

    private readonly List<(float Distance, Rect Area)> near = [];

    protected override void OnFrame()
    {
        if (Camera.Main?.Object.Get<CameraRig>() is not { } rig)
            return;
        rig.Kept.Clear();
        // A production that moves the camera elsewhere frames what it shows.
        if (rig.Targets is not [{ Object: { } followed }] || !followed.HasTag(Tags.Player))
            return;

        var feet = followed.Position;
        var room = FloorPlan.Nearest(feet);
        rig.Kept.Add(Figure.Moved(feet));
        Add(rig, feet, room, Find.All<QVAI>().Select(nurse => Standing(nurse.Object)), NurseReach);
    }

    private void Add(
        CameraRig rig, Vector2 feet, FloorPlan? room, IEnumerable<(Vector2 At, Rect? Area)> things, float reach)
    {
        near.Clear();
        foreach (var (at, area) in things)
        {
            var distance = Vector2.Distance(at, feet);
            if (distance < reach + Fade && area is { } drawn && FloorPlan.Nearest(at) == room)
                near.Add((distance, drawn.Moved((feet - at) * Letting(distance, reach))));
        }
        near.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        rig.Kept.AddRange(near.Select(thing => thing.Area));
    }

    /// <summary>How far towards Tavi a thing beyond reach is framed as if it stood: from none at reach to all of the way.</summary>
    private float Letting(float distance, float reach) =>
        distance <= reach ? 0 : 1 - reach * (reach + Fade - distance) / Fade / distance;

    private (Vector2, Rect?) Standing(SceneObject figure) => (figure.Position, Figure.Moved(figure.Position));
}
