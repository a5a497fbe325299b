namespace Quorvane.Engine;

/// <summary>
/// Marks an object as one that moves: its colliders, and those below it, set off triggers. Solid colliders stop a
/// body, but bodies do not stop each other.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How fast the push of a force dies away, per second.</summary>
    private const float Drag = 5;

    private Vector2? destination;
    private Vector2 velocity;

    /// <summary>A kinematic body goes through everything, and forces do not move it.</summary>
    public bool IsKinematic { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Goes there in the next physics step, as far as its first solid collider can slide.</summary>
    public void MovePosition(Vector2 position) => destination = position;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic)
            velocity += force * Time.Delta;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        (destination, velocity) = (null, Vector2.Zero);
    }

    internal void Move(Sweeper sweeper)
    {
        if (destination == null && velocity == Vector2.Zero)
            return;

        var way = (destination ?? Object.Position) - Object.Position + velocity * Time.Delta;
        destination = null;
        velocity = velocity.Length() < 0.001f ? Vector2.Zero : velocity / (1 + Drag * Time.Delta);

        if (!IsKinematic && Colliders.Find(static collider => !collider.IsTrigger) is { } solid)
            way = sweeper.Slide(solid, way);
        if (way != Vector2.Zero)
            Object.Position += way;
    }
}
