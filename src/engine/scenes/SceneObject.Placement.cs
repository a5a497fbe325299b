/*
 * Places an object relative to its parent and derives its world placement from that. The world
 * matrix is built when first asked for, the object's own transform applied before its parent's,
 * and is then kept. Each local setter goes through Change, which drops the kept matrices of the
 * object and all below it and then tells the live components.
 */
namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    /// <summary>
    /// Null means out of date. Anything that changes this object's placement or its chain of
    /// parents must clear it here and in the children, as Moved does.
    /// </summary>
    private Matrix3x2? toWorld;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        // Angles are summed up the chain and not wrapped, so the result may pass 360.
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => localScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>Takes points from this object's own space into the world.</summary>
    public Matrix3x2 ToWorld => toWorld ??= Parent == null ? ToParent : ToParent * Parent.ToWorld;

    public Matrix3x2 ToParent
    {
        get
        {
            var turn = localRotation == 0 ? Vector2.UnitX : Maths.Direction(localRotation);
            // The rows are where the object's own X and Y axes land. Unturned, with scale (2, 3)
            // and position (5, 5), the point (1, 1) goes to (7, 8).
            var (x, y) = (turn * localScale.X, new Vector2(-turn.Y, turn.X) * localScale.Y);
            return new(x.X, x.Y, y.X, y.Y, localPosition.X, localPosition.Y);
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>Every point is the origin to an object that is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Setting the same value again keeps the matrices and runs no hook.
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    private void Moved()
    {
        // Cleared before the children are visited, because their hooks run first and may read a
        // world position that depends on this matrix.
        toWorld = null;
        for (var index = 0; index < children.Count; index++)
            children[index].Moved();
        // A hook may deactivate the object or change its components, so activity and count are
        // checked again on every turn.
        for (var index = 0; ActiveInScene && index < components.Count; index++)
        {
            if (components[index].IsLive)
                components[index].Call(Hook.Moved);
        }
    }
}
