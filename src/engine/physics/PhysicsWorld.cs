namespace Quorvane.Engine;

/// <summary>The enabled bodies and colliders of a run. What is switched off is not here, and costs nothing.</summary>
internal sealed class PhysicsWorld
{
    private static readonly PerRun<PhysicsWorld> current = new(() => new());

    private readonly Sweeper sweeper;
    private readonly Contacts contacts;

    private PhysicsWorld()
    {
        var matrix = new LayerMatrix(Project.Current.LayersApart);
        sweeper = new(Index, matrix);
        contacts = new(Index, matrix);
    }

    public static PhysicsWorld Current => current.Value;

    public ColliderIndex Index { get; } = new();

    public List<Body> Bodies { get; } = [];

    /// <summary>Room for a query's candidates. No hook runs during a query, so one list serves them all.</summary>
    public List<Collider> Scratch { get; } = [];

    public void Add(Collider collider)
    {
        Index.Add(collider);
        collider.Body?.Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Index.Remove(collider);
        collider.Body?.Colliders.Remove(collider);
        contacts.EndAll(collider);
    }

    public void Step()
    {
        for (var i = 0; i < Bodies.Count; i++)
            Bodies[i].Move(sweeper);
        contacts.Update(Bodies);
    }
}
