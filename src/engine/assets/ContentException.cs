namespace Quorvane.Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"content/{File}:{Line}";
}

/// <summary>A fault in a content file.</summary>
public sealed class ContentException(Place place, string fault) : Exception($"{place}: {fault}")
{
    public Place Place => place;
    public string Fault => fault;
}
