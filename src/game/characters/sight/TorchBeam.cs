using static QuorvaneNetwork.QVFieldOfRender;

namespace QuorvaneNetwork;

/// <summary>
/// Shows a cone as a torch lights a room seen from the south: from the hand down to the floor, soft at its sides, and
/// up the front of whatever stops it. It fills the mesh renderer beside it.
/// </summary>
public class TorchBeam : Component
{
    public QVFieldOfRender Cone = null!;
    public float HandHeight = 0.55f;

    /// <summary>How far up a wall the light reaches before it has faded.</summary>
    public float WallHeight = 2;

    /// <summary>The degrees at each side over which the beam fades.</summary>
    public float Feather = 9;

    private readonly Mesh mesh = new();

    private Vector2 Hand => new(0, HandHeight);

    protected override void OnCreate() => Object.Require<MeshRenderer>().Mesh = mesh;

    protected override void OnLateFrame()
    {
        mesh.Clear();
        var rays = Cone.CastOutline();
        for (var i = 1; i < rays.Count; i++)
        {
            var (a, b) = (rays[i - 1], rays[i]);
            var hand = Add(Hand, (Strength(a) + Strength(b)) / 2);
            var (left, right) = (Add(Landing(a), Strength(a)), Add(Landing(b), Strength(b)));
            mesh.AddTriangle(hand, left, right);
            if (a.Normal.Y < 0 && b.Normal.Y < 0 && MathF.Abs(a.Point.Y - b.Point.Y) < 0.1f)
                Climb(Climb((left, right), 0.6f, 0.85f), 0.4f, 0);
        }
    }

    /// <summary>
    /// Rays are cast from the feet but drawn from the hand. Aiming each at its unhindered end, and stopping it at the
    /// face that it hit, keeps neighbours from crossing and doubling the light.
    /// </summary>
    private Vector2 Landing(in ViewCastInfo ray)
    {
        var aim = ray.Point.Normalized() * Cone.CurRadius - Hand;
        var approach = Vector2.Dot(aim, ray.Normal);
        var share = approach < 0 ? Vector2.Dot(ray.Point - Hand, ray.Normal) / approach : ray.Distance / Cone.CurRadius;
        return Hand + aim * Maths.Clamp01(share);
    }

    private float Strength(in ViewCastInfo ray) =>
        Maths.Clamp01((Cone.ViewAngle / 2 - MathF.Abs(ray.Angle)) / Feather);

    /// <summary>Raises a strip over an edge, by a share of the wall's height, and returns its top edge.</summary>
    private (int, int) Climb((int Left, int Right) edge, float share, float fade)
    {
        var (left, right) = (Above(edge.Left), Above(edge.Right));
        mesh.AddTriangle(edge.Left, left, right);
        mesh.AddTriangle(edge.Left, right, edge.Right);
        return (left, right);

        int Above(int vertex) =>
            Add(mesh.Vertices[vertex] + new Vector2(0, WallHeight * share), mesh.Opacities[vertex] * fade);
    }

    private int Add(Vector2 point, float opacity)
    {
        mesh.Vertices.Add(point);
        mesh.Opacities.Add(opacity);
        return mesh.Vertices.Count - 1;
    }
}
