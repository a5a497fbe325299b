namespace Quorvane.Engine;

/// <summary>Flat triangles in an object's own space. Its owner may refill the lists every frame.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public List<Vector2> Vertices { get; } = [];

    /// <summary>One for each vertex, from 0 to 1. While the list is empty the mesh is opaque.</summary>
    public List<float> Opacities { get; } = [];

    /// <summary>Indices of vertices, three to a triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    public void Clear()
    {
        Vertices.Clear();
        Opacities.Clear();
        Triangles.Clear();
    }
}
