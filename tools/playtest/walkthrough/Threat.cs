namespace Quorvane.Playtest;

/// <summary>A nurse as a player sizes her up: where she is, where she looks, and how alarmed she is.</summary>
internal sealed class Threat(QVBrain nurse)
{
    private const float Sight = 4.6f;
    private const float Touch = 2;
    private const float PatrolSpeed = 1.6f;
    private const float ChaseSpeed = 3.7f;
    private const float WalkSpeed = 3;
    private const float FleeSpeed = 4.8f;
    private const float LookAhead = 7;
    private const float Stride = 0.5f;

    private readonly Vector2 position = nurse.Object.Position;
    private readonly Vector2 facing =
        nurse.Object.Require<QVUnit>().DirectionState.CurrentState.ToVector().Normalized();

    /// <summary>She has seen Tavi, and would see Tavi hide.</summary>
    public bool SeesTavi => nurse.StateName is "Meeting" or "Chase";

    public bool IsLooking => nurse.StateName is not ("Patrolling" or "PatrolBack");

    public static Threat? Nearest(Vector2 place) =>
        Find.All<QVBrain>().MinBy(each => Vector2.Distance(each.Object.Position, place)) is { } found
            ? new(found)
            : null;

    public float DistanceTo(Vector2 place) => Vector2.Distance(position, place);

    public bool HasHerBackTo(Vector2 place) => Vector2.Dot(facing, (place - position).Normalized()) < -0.3f;

    /// <summary>Whether the next few steps of a way would be taken before her eyes, or on her heels.</summary>
    public bool Bars(List<Vector2> way) => Along(way).TakeWhile(step => step.Length <= LookAhead).Any(step =>
        Notices(position, step.Place) || Notices(Ahead(PatrolSpeed * step.Length / WalkSpeed), step.Place));

    /// <summary>By how many units someone who takes a way stays ahead of her hands or, unseen, of her eyes.</summary>
    public float Lead(List<Vector2> way) => Along(way).Min(step => SeesTavi
        ? DistanceTo(step.Place) - 1 - ChaseSpeed * step.Length / FleeSpeed
        : DistanceTo(step.Place) - Sight - PatrolSpeed * step.Length / WalkSpeed);

    public static float LengthOf(List<Vector2> way) => Along(way).Last().Length;

    private static IEnumerable<(Vector2 Place, float Length)> Along(List<Vector2> way)
    {
        var (place, length) = (way[0], 0f);
        yield return (place, length);
        foreach (var corner in way)
        {
            while (place != corner)
            {
                length += MathF.Min(Stride, Vector2.Distance(place, corner));
                place = Maths.MoveTowards(place, corner, Stride);
                yield return (place, length);
            }
        }
    }

    private static bool IsOpenBetween(Vector2 a, Vector2 b) =>
        !Physics.Raycast(a, (b - a).Normalized(), Vector2.Distance(a, b), new LayerMask("Wall")).IsHit;

    private Vector2 Ahead(float distance) =>
        IsOpenBetween(position, position + facing * distance) ? position + facing * distance : position;

    private bool Notices(Vector2 from, Vector2 place) =>
        Vector2.Distance(from, place) is var distance &&
        (distance < Touch || distance < Sight && (!HasHerBackTo(place) || Vector2.Dot(facing, place - from) > 0)) &&
        IsOpenBetween(from, place);
}
