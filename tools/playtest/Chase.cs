using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>
/// Tavi on the second floor, by the keys: she leads the nurse along the nurse's own round, out of sight or chased,
/// for as long as is wanted, since her breath is topped up. Steering her allocates nothing.
/// </summary>
public sealed class Chase : IDisposable
{
    public const string Room = "Room 2F";

    private const float UnseenLead = 6.5f;
    private const float ChasedLead = 3.2f;
    private const float Aim = 0.12f;
    private const float LowBreath = 10;

    private readonly SceneObject tavi;
    private readonly QVPlayerRun breath;
    private readonly QVBrain nurse;
    private readonly QVPath round;
    private readonly int direction;
    private int stop;

    public Chase(RunSetup? setup = null)
    {
        Run = TestRun.InRoom(Room, setup);
        Run.Pass(1);
        (tavi, nurse) = (Run.Player.Object, Run.Nurse);
        (breath, round) = (tavi.Require<QVPlayerRun>(), nurse.Object.Require<QVPath>());

        var heading = round.CurrentIndex;
        Run.Until(() => round.CurrentIndex != heading, seconds: 30);
        direction = (heading + 1) % round.PathElements.Count == round.CurrentIndex ? 1 : -1;
        stop = round.CurrentIndex;
        tavi.Position = round.PointAt(stop);
    }

    public TestRun Run { get; }

    /// <summary>Once set, Tavi lets the nurse see her.</summary>
    public bool Dares { get; set; }

    /// <summary>The nurse is at Tavi's heels, so that both their cones are on the screen.</summary>
    public bool IsOn => nurse.StateName == "Chase";

    /// <summary>Plays on until the chase has begun.</summary>
    public Chase Begin()
    {
        Dares = true;
        Run.Until(() => Steer().IsOn, seconds: 30, "the nurse gives chase");
        return this;
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public Chase Steer()
    {
        if (Run.State == eGameState.GameOver)
            throw Run.Failure($"Tavi was caught at {tavi.Position}.");

        while (WayTo(round.PointAt(stop)) == Vector2.Zero)
            stop = (stop + direction + round.PathElements.Count) % round.PathElements.Count;
        if (breath.RunGauge < LowBreath)
            breath.RunGauge = breath.RunGaugeMaxAmount;
        var lead = Vector2.Distance(tavi.Position, nurse.Object.Position);
        var walks = IsOn ? lead < UnseenLead - 2 : !Dares && lead < UnseenLead;
        Run.Push(walks ? WayTo(round.PointAt(stop)) : Vector2.Zero, running: IsOn && lead < ChasedLead);
        return this;
    }

    public void Dispose() => Run.Dispose();

    private Vector2 WayTo(Vector2 place)
    {
        var way = place - tavi.Position;
        return new(Math.Abs(way.X) > Aim ? way.X : 0, Math.Abs(way.Y) > Aim ? way.Y : 0);
    }
}
