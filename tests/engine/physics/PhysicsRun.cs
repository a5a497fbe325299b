/*
 * Sets up a headless run whose project has the layers the physics tests need, and puts single
 * colliders or walkers on it. Box and Circle make walls, Walker makes a body, and Walk drives that
 * body frame by frame.
 */
namespace Quorvane.Engine.Tests;

/// <summary>An empty stage to put colliders on.</summary>
internal sealed class PhysicsRun() : HeadlessRun(new() { Files = new() { [Project.FileName] = ProjectFile } })
{
    // Box and Circle use Wall, so they stop a walker on Default but not one on Ghost.
    private const string ProjectFile = """
        layers: [Default, Wall, Ghost]
        layersApart: {Ghost: [Wall]}
        """;

    public BoxCollider Box(float x, float y, float width = 1, float height = 1, bool trigger = false) =>
        At(x, y, "Wall").Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(width, height), trigger));

    public CircleCollider Circle(float x, float y, float radius) =>
        At(x, y, "Wall").Add<CircleCollider>(circle => circle.Radius = radius);

    /// <summary>A body with a solid box, one unit square.</summary>
    public Body Walker(float x, float y, string layer = "Default")
    {
        var body = At(x, y, layer).Add<Body>();
        body.Object.Add<BoxCollider>();
        return body;
    }

    // Each frame aims from where the body really is, so a blocked body builds up no lag. A part of
    // a frame counts as a whole one.
    public void Walk(Body body, Vector2 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            body.MovePosition(body.Object.Position + velocity * Time.Delta);
            Step();
        }
    }

    private static SceneObject At(float x, float y, string layer) =>
        new("Thing") { Position = new(x, y), Layer = Layers.Index(layer) };
}
