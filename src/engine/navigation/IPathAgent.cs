namespace Quorvane.Engine;

/// <summary>Something that walks to a destination along paths that it asks for.</summary>
public interface IPathAgent
{
    /// <summary>The destination of an agent that has none.</summary>
    static Vector2 Nowhere => Vector2.PositiveInfinity;

    Vector2 Destination { get; set; }

    static bool IsSomewhere(Vector2 destination) => !float.IsPositiveInfinity(destination.X);

    /// <summary>Raised just before every search: the last moment to change the destination.</summary>
    event Action? Searching;
}
