namespace Quorvane.Engine;

/// <summary>Something that a camera rig follows.</summary>
public sealed class CameraTarget
{
    public SceneObject? Object { get; set; }

    /// <summary>Its weight against the other targets, across and up.</summary>
    public Vector2 Influence { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Seconds over which its influence grows after it is added.</summary>
    public float TransitionTime { get; set; }

    internal float Age { get; set; }

    internal Vector2 Weight => Influence * (Age >= TransitionTime ? 1 : Age / TransitionTime);
}
