namespace Quorvane.Playtest;

/// <summary>How Tavi comes into a nurse's sight.</summary>
public enum Sighting { Standing, Walking, Running }

/// <summary>What came of a flight.</summary>
public enum Outcome
{
    /// <summary>She never saw Tavi, or there was no floor beside her round to come from.</summary>
    Unseen,
    Away,
    Caught,

    /// <summary>Caught with no moment in which she and Tavi stare at each other first.</summary>
    CaughtUnwarned,
}

/// <summary>
/// A place on a floor nurse's round, as a stretch of it (from one of her points to the next) and the units along it,
/// and the way in which Tavi comes into her sight there: standing on the round as she walks up, or walking or running
/// into her cone from one side (-1 her right, 1 her left).
/// </summary>
public readonly record struct Flight(string Room, int Stretch, float Along, Sighting Way, int Side = 0)
{
    /// <summary>The place, without the way.</summary>
    public string Place => $"{Room} stretch {Stretch} at {Along:0.#}";

    public override string ToString() => $"{Place}, {Way}{Side switch { < 0 => " from her right", > 0 => " from her left", _ => "" }}";
}

/// <param name="SeenAt">Where Tavi stood at the "!".</param>
/// <param name="Told">How it went, for a person to read.</param>
public readonly record struct FlightEnd(Flight Flight, Outcome Outcome, Vector2 SeenAt, string Told);
