namespace Quorvane.Playtest;

/// <summary>A nurse's round as stretches from each of her points to the next, walked in the order of her list.</summary>
public sealed class Round(QVPath path)
{
    public int Count => path.PathElements.Count;

    public Vector2 From(int stretch) => path.PointAt(stretch);

    public Vector2 To(int stretch) => path.PointAt(Next(stretch));

    public int Next(int stretch) => (stretch + 1) % Count;

    public float Length(int stretch) => Vector2.Distance(From(stretch), To(stretch));

    public Vector2 Heading(int stretch) => (To(stretch) - From(stretch)).Normalized();

    public Vector2 At(int stretch, float along) => From(stretch) + Heading(stretch) * along;

    /// <summary>The stretch and the units along it that lie so far behind a place, on the way that she comes.</summary>
    public (int Stretch, float Along) Behind(int stretch, float along, float distance)
    {
        for (var turns = 0; along < distance && turns < 4 * Count; turns++)
        {
            distance -= along;
            stretch = (stretch - 1 + Count) % Count;
            along = Length(stretch);
        }
        return (stretch, along - distance);
    }
}
