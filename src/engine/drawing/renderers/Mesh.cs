namespace Quorvane.Engine;

/// <summary>Flat triangles in an object's own space. Its owner may refill the lists every frame.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public List<Vector2> Vertices { get; } = [];

    /// <summary>Indices of vertices, three to a triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
