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

    private readonly List<QVAI> nurses = new(8);
    private readonly List<(float Distance, Rect Area)> near = new(8);

    /// <summary>Runs every frame, so it allocates nothing.</summary>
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
        Find.All(nurses);
        near.Clear();
        foreach (var nurse in nurses)
        {
            var at = nurse.Object.Position;
            var distance = Vector2.Distance(at, feet);
            if (distance < NurseReach + Fade && FloorPlan.Nearest(at) == room)
                near.Add((distance, Figure.Moved(at).Moved((feet - at) * Letting(distance, NurseReach))));
        }
        near.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, area) in near)
            rig.Kept.Add(area);
    }

    /// <summary>How far towards Tavi a thing beyond reach is framed as if it stood: from none at reach to all of the way.</summary>
    private float Letting(float distance, float reach) =>
        distance <= reach ? 0 : 1 - reach * (reach + Fade - distance) / Fade / distance;
}
