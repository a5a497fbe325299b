namespace Quorvane.Engine;

/// <summary>
/// Plays a rig's animations on numbered tracks; a higher track wins where two key the same thing. A
/// <see cref="SkeletonRenderer"/> beside it draws it in the world, and a <see cref="SkeletonImage"/> on a canvas.
/// </summary>
public sealed class Skeleton : Component
{
    private readonly List<Track> tracks = [];
    private readonly Dictionary<Rig, Pose> poses = [];
    private readonly Action<string> raiseEvent;

    public Skeleton() => raiseEvent = Events.Raise;

    public Rig? Rig { get; set; }
    public string Skin { get; set; } = "";
    public bool FlipX { get; set; }

    /// <summary>The seconds over which one animation gives way to the next.</summary>
    public float Mix { get; set; } = 0.12f;

    /// <summary>Plays on while <see cref="Time.Scale"/> is 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>The animation on track 0, or empty. Setting another loops it; setting the same does nothing.</summary>
    public string Animation
    {
        get => Playing(0) ?? "";
        set => Keep(0, value);
    }

    /// <summary>The same for track 1: a mood over the movement.</summary>
    public string Overlay
    {
        get => Playing(1) ?? "";
        set => Keep(1, value);
    }

    /// <summary>An animation to play once on track 0 whenever the skeleton is enabled.</summary>
    public string? Opening { get; set; }

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public Signal<string> Events { get; } = new();

    /// <summary>Starts an animation from its beginning. A name that the rig lacks leaves the track at rest.</summary>
    public void Play(int track, string animation, bool loop) =>
        TrackAt(track).Play(animation, loop, poses.Count > 0 ? Mix : 0);

    public void Stop(int track, float mixSeconds = 0) => TrackAt(track).Play("", false, mixSeconds);

    public void StopAll(float mixSeconds = 0)
    {
        for (var track = 0; track < tracks.Count; track++)
            Stop(track, mixSeconds);
    }

    public string? Playing(int track) => track < tracks.Count && tracks[track].Name != "" ? tracks[track].Name : null;

    /// <param name="place">Takes the figure's pixels, with y up, to where it is drawn.</param>
    public void Draw(DrawList list, in Matrix3x2 place, Color tint)
    {
        foreach (var piece in Pieces())
            list.Draw(piece.Sprite, piece.Place * place, tint.WithAlpha(tint.A * piece.Alpha));
    }

    /// <summary>The parts from back to front. They are posed only here, so a figure out of sight is cheap.</summary>
    public ReadOnlySpan<Piece> Pieces()
    {
        if (Rig == null)
            return [];
        if (!poses.TryGetValue(Rig, out var pose))
            poses[Rig] = pose = new(Rig);

        pose.Rest();
        foreach (var track in tracks)
            track.Apply(Rig, pose);
        return pose.Arrange(Rig.SpritesOf(Skin), Matrix3x2.CreateScale(FlipX ? -1 : 1, 1));
    }

    protected override void OnEnable()
    {
        if (Opening != null)
            TrackAt(0).Play(Opening, false, 0);
    }

    protected override void OnAnimate()
    {
        for (var track = 0; Rig != null && track < tracks.Count; track++)
            tracks[track].Advance(Rig, RealTime ? Time.RealDelta : Time.Delta, raiseEvent);
    }

    private void Keep(int track, string? animation)
    {
        if (TrackAt(track).Name != (animation ?? ""))
            Play(track, animation ?? "", loop: true);
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new());
        return tracks[index];
    }
}
