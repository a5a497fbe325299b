/*
 * Rebuilds one mesh each late frame from the view areas, which are circle colliders among the
 * object's children. The first live one is what the camera watches: Watch turns the head to it,
 * and DrawView lays down the cone and pool. The camera's NextView and SecondsToSwap then give the
 * warning ring. Sightings arrive as events and only set a time, until which the picture keeps its
 * alarm colour.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Shows what the camera on its object watches: a cone from the lens to a pool that is exactly the round view area,
/// and a ring where it is about to look. Every camera in the room turns red for a moment when one sees the player.
/// </summary>
public class CctvCone : Component, EventListener<CCTVEvent>
{
    private const int Sides = 40;
    private const float WarningSeconds = 1;
    private const float AlarmSeconds = 2;
    private const float RimWidth = 0.06f;
    private const float TurnSpeed = 500;

    public MeshRenderer Picture = null!;

    /// <summary>Points east unturned. It stands where the lens is.</summary>
    public SpriteRenderer Head = null!;
    public Sprite? Watching;
    public Sprite? Resting;
    public Color Calm;
    public Color Alarmed;
    public SoundSource? Servo;
    public QVSoundData AlarmSound;

    private readonly Mesh mesh = new();
    private List<CircleCollider> views = [];
    private CircleCollider? watched;
    private float alarmEnds;

    private CctvCamera Camera => field ??= Object.Require<CctvCamera>();

    public void OnEvent(CCTVEvent sighting)
    {
        // A new sighting restarts the time: seen at 10 s and again at 11 s, the picture stays red
        // until 13 s.
        alarmEnds = Time.Now + AlarmSeconds;
        AlarmSound.PlaySound();
    }

    protected override void OnFirstFrame()
    {
        views = Object.GetAllInChildren<CircleCollider>(includeInactive: true);
        // Set before the first Watch, so the view that is live at the start does not sound the
        // servo.
        watched = views.Find(static view => view.IsLive);
        Picture.Mesh = mesh;
        AlarmSound.SetSound();
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnLateFrame()
    {
        Watch(views.Find(static view => view.IsLive));
        Picture.Color = Time.Now < alarmEnds ? Alarmed : Calm;
        Picture.LightColor = Color.Lerp(Picture.Color, Color.White, 0.5f);

        mesh.Clear();
        if (watched != null)
            DrawView(watched);
        if (Camera.NextView?.Get<CircleCollider>() is not { } next)
            return;

        DrawRing(next, next.Radius - RimWidth, opacity: 0.8f);
        // In the last second the ring fills inwards: with 0.25 s left its inner radius is a
        // quarter of the full one, and at the swap it is a whole disc.
        if (Camera.SecondsToSwap < WarningSeconds)
            DrawRing(next, next.Radius * Camera.SecondsToSwap / WarningSeconds, opacity: 0.25f);
    }

    protected override void OnDisable() => this.EventStopListening();

    private void Watch(CircleCollider? view)
    {
        if (view != watched)
        {
            Servo?.Volume = GameSound.Volume;
            Servo?.Play();
        }

        watched = view;
        Head.Sprite = view != null ? Watching : Resting;
        if (view == null)
            return;

        // The step is capped by time, not by the angle left: a frame of 0.02 s turns the head 10
        // degrees at most, and the last step lands exactly on the target.
        var turn = Maths.Turn(Head.Object.Rotation, (view.Bounds.Centre - Head.Object.Position).Angle());
        Head.Object.Rotation += Maths.MoveTowards(0, turn, TurnSpeed * Time.Delta);
    }

    private void DrawView(CircleCollider view)
    {
        var (lens, centre) = (Head.Object.Position, view.Bounds.Centre);
        // Square to the line of sight and one radius long, so the cone's far corners lie on either
        // side of the pool.
        var aside = (centre - lens).Normalized().Rotated(90) * view.Radius;
        mesh.AddTriangle(Corner(lens, 0.7f), Corner(centre + aside, 0.05f), Corner(centre - aside, 0.05f));
        DrawRing(view, 0, opacity: 0.45f);
        DrawRing(view, view.Radius - RimWidth, opacity: 1);
    }

    /// <summary>
    /// An inner radius of 0 puts the inner corners on the centre and gives a full disc.
    /// </summary>
    private void DrawRing(CircleCollider view, float innerRadius, float opacity)
    {
        // The mesh may already hold other shapes, so this ring's triangles must count from its own
        // first corner.
        var (centre, first) = (view.Bounds.Centre, mesh.Vertices.Count);
        // One step more than there are sides: the last pair repeats the first at 360 degrees and
        // closes the ring.
        for (var side = 0; side <= Sides; side++)
        {
            var outwards = Maths.Direction(360f * side / Sides);
            Corner(centre + outwards * innerRadius, opacity);
            Corner(centre + outwards * view.Radius, opacity);
        }

        // Corners alternate inner and outer, so any three in a row make a triangle: 82 corners
        // give 80.
        for (var corner = first; corner < mesh.Vertices.Count - 2; corner++)
            mesh.AddTriangle(corner, corner + 1, corner + 2);
    }

    private int Corner(Vector2 point, float opacity)
    {
        // Vertices are offsets from the picture's position, and each needs its opacity at the same
        // index.
        mesh.Vertices.Add(point - Picture.Object.Position);
        mesh.Opacities.Add(opacity);
        return mesh.Vertices.Count - 1;
    }
}
