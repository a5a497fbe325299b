namespace Quorvane.Playtest;

/// <summary>One walk to a thing in the same room, which waits for the nurse, hides from her or flees.</summary>
internal sealed class Sneak(TestRun run, Clinic clinic, Screens screens, SceneObject goal, Sneak.Purpose purpose)
{
    /// <summary>To have the thing in reach; to stand by it; or to run to it, whatever the nurse does.</summary>
    public enum Purpose { Use, Reach, Dash }

    private const int FramesBetweenPlans = 5;
    private const float LongestWalk = 240;
    private const float Wary = 9;
    private const float Following = 5.5f;
    private const float Arrived = 0.2f;
    private const float LastSteps = 1.6f;

    // Of the eight directions, a diagonal is the nearest once the lesser axis is more than this share of the greater.
    private const float Diagonal = 0.414f;

    private readonly CameraWatch cameras = new(Clinic.CurrentRoom);
    private SceneObject? refuge;
    private bool refugeIsFromChase;
    private List<Vector2>? way;
    private bool isRunning;
    private bool isClosingIn;

    private SceneObject Heading => refuge ?? goal;

    /// <summary>True with the thing in reach. False when anything interrupts the walk, as a doorway does.</summary>
    public bool Go()
    {
        var room = run.Room;
        for (var frame = 0; screens.IsQuiet && run.Room == room && Clinic.IsThere(goal); frame++)
        {
            if (frame > LongestWalk * Time.FramesPerSecond)
                throw run.Failure($"Stuck at {clinic.Here:F1} on the way to {Heading}, with [{run.InReach}] in reach.");

            var nurse = purpose == Purpose.Dash ? null : Threat.Nearest(clinic.Here);
            if (run.Player.IsHiding)
            {
                LieLow(nurse);
                continue;
            }

            if (frame % FramesBetweenPlans == 0)
            {
                Plan(nurse);
                MindCameras();
            }

            if (run.InReach?.Get<QVCloseDoor>() is { IsLive: true } && frame % FramesBetweenPlans == 1)
                run.Act();
            else if (!IsAt(Heading))
                Steer(frame);
            else if (refuge != null)
                run.Push(Vector2.Zero).Act().Step(2);
            else if (StandStill())
                return true;
        }

        StandStill();
        return false;
    }

    private static bool IsDoorway(SceneObject thing) => thing.Get<QVTeleporter>() != null;

    private bool IsToBeUsed(SceneObject thing) => thing == refuge || purpose == Purpose.Use;

    private bool IsAt(SceneObject thing) => !IsDoorway(thing) && (IsToBeUsed(thing)
        ? run.InReach?.IsWithin(thing) == true
        : Vector2.Distance(clinic.Here, way?[^1] ?? Clinic.FrontOf(thing)) < 2 * Arrived);

    /// <summary>Whether the goal is still in reach: Tavi reaches along a diagonal only while walking.</summary>
    private bool StandStill()
    {
        run.Push(Vector2.Zero).Step(2);
        return Clinic.IsThere(goal) && IsAt(goal);
    }

    private void LieLow(Threat? nurse)
    {
        // The way led here, and its end would be taken for the goal.
        (refuge, way) = (null, null);
        var isClear = nurse is null || !nurse.IsLooking &&
            (nurse.DistanceTo(clinic.Here) > Wary || nurse.HasHerBackTo(clinic.Here)) &&
            !nurse.Bars(clinic.WayTo(goal, clinic.Here) ?? [clinic.Here]);
        if (isClear)
            run.Act();
        run.Step(FramesBetweenPlans);
    }

    private void Plan(Threat? nurse)
    {
        var here = clinic.Here;
        way = clinic.WayTo(goal, here);
        isRunning = purpose == Purpose.Dash || nurse?.SeesTavi == true;
        if (nurse is null || way is null)
            return;

        var isNear = nurse.DistanceTo(here) < Wary;
        var isBarred = nurse.IsLooking ? isNear || QVGameDataManager.Instance.IsChased : nurse.Bars(way);
        if (!isBarred && !isNear)
            refuge = null;
        if (refuge is null && isBarred && !nurse.IsLooking && nurse.HasHerBackTo(here) &&
            nurse.DistanceTo(here) > Following)
        {
            way = null;
            return;
        }

        if (refuge is null ? isBarred : refugeIsFromChase != nurse.SeesTavi)
            (refuge, refugeIsFromChase) = (BestRefuge(nurse), nurse.SeesTavi);
        if (refuge != null)
            way = clinic.WayTo(refuge, here);
    }

    private void MindCameras()
    {
        var here = clinic.Here;
        var next = way is [_, var corner, ..] ? Maths.MoveTowards(here, corner, 3 * Arrived) : here;
        if (cameras.Forbids(here, next) && refuge is null && !isRunning)
            way = null;
    }

    /// <summary>A doorway or, while she does not see Tavi, a hide spot: a safe one first, then a near one.</summary>
    private SceneObject? BestRefuge(Threat nurse)
    {
        var room = Clinic.CurrentRoom;
        var spots = room.GetAllInChildren<QVHideObject>().Where(_ => !nurse.SeesTavi).Select(spot => spot.Object);
        return spots.Concat(Clinic.OpenDoorways(room).Select(doorway => doorway.Object)).MaxBy(Worth);

        float Worth(SceneObject place) => clinic.WayTo(place, clinic.Here) is { } path
            ? 10 * MathF.Min(nurse.Lead(path), 0.5f) - Threat.LengthOf(path) +
                (place == goal ? 20 : IsDoorway(place) ? -6 : 0)
            : float.MinValue;
    }

    private void Steer(int frame)
    {
        var here = clinic.Here;
        while (way is [var corner, _, ..] && Vector2.Distance(here, corner) < Arrived)
            way.RemoveAt(0);

        var toward = way is [var next, ..] ? next - here : Vector2.Zero;
        var left = way is [.., var end] ? Vector2.Distance(here, end) : float.MaxValue;
        isClosingIn = left < (isClosingIn ? LastSteps : 2 * Arrived) && (IsDoorway(Heading) || IsToBeUsed(Heading));
        if (isClosingIn)
        {
            // Turn to it, and now and then step straight at it, in case a corner is in the way.
            toward = (Heading.GetInChildren<Collider>()?.Bounds.Centre ?? Heading.Position) - here;
            if (frame % 40 < 30)
                toward = Facings.Straight(toward).ToVector();
        }

        var (x, y) = (MathF.Abs(toward.X), MathF.Abs(toward.Y));
        run.Push(new(x > y * Diagonal ? toward.X : 0, y > x * Diagonal ? toward.Y : 0), isRunning).Step();
    }
}
