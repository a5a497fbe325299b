namespace Quorvane.Engine;

/// <summary>A change of scene that has been asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : IsRead ? Ready : 0;

    internal bool IsRead { get; set; }
}
