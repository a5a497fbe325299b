namespace QuorvaneNetwork;

/// <summary>A sensor that draws its cone, cut by whatever stands in it: the torch beam and the nurse's sight.</summary>
public class QVFieldOfRender : QVFieldOfView
{
    /// <summary>What cuts the cone.</summary>
    public LayerMask viewMask;

    /// <summary>Rays to the degree.</summary>
    public float meshResolution = 1;

    /// <summary>How often the gap between two rays is halved to find the edge of an obstacle.</summary>
    public int edgeResolveIteration;

    /// <summary>Neighbouring rays that differ by more than this have an edge between them.</summary>
    public float edgeDstThreshold;

    /// <summary>Degrees a second at which the drawn cone swings to a new facing; at 0 it is there at once.</summary>
    public float turnSpeed;
    public MeshRenderer? viewMeshFilter;

    private readonly Mesh viewMesh = new() { Name = "View Mesh" };
    private readonly List<Collider> obstacles = [];
    private float shownAngle;

    public void DrawFieldOfView()
    {
        Physics.OverlapCircle(Eye, CurRadius, viewMask, obstacles);
        viewMesh.Clear();
        viewMesh.Vertices.Add(ViewPosition);

        var steps = Math.Max(1, (int)MathF.Round(ViewAngle * meshResolution));
        var firstAngle = shownAngle - DirAngle - ViewAngle / 2;
        ViewCastInfo previous = default;
        for (var step = 0; step <= steps; step++)
        {
            var cast = ViewCast(firstAngle + ViewAngle * step / steps);
            if (step > 0 && HasEdge(previous, cast))
                AddEdge(previous, cast);
            AddPoint(cast.Point);
            previous = cast;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shownAngle = DirAngle;
        viewMeshFilter?.Mesh = viewMesh;
    }

    protected override void OnLateFrame()
    {
        var lag = Maths.Turn(DirAngle, shownAngle);
        shownAngle = DirAngle + (turnSpeed > 0 ? Maths.MoveTowards(lag, 0, turnSpeed * Time.Delta) : 0);
        if (viewMeshFilter != null)
            DrawFieldOfView();
    }

    private ViewCastInfo ViewCast(float angle)
    {
        var direction = DirFromAngle(angle, angleIsGlobal: true);
        var hit = Physics.Raycast(Eye, direction, CurRadius, obstacles);
        var distance = hit.IsHit ? hit.Distance : CurRadius;
        return new(hit.IsHit, ViewPosition + direction * distance, distance, angle);
    }

    private bool HasEdge(in ViewCastInfo a, in ViewCastInfo b) =>
        a.Hit != b.Hit || a.Hit && MathF.Abs(a.Distance - b.Distance) > edgeDstThreshold;

    private void AddEdge(ViewCastInfo first, ViewCastInfo last)
    {
        var (before, after) = (first, last);
        for (var i = 0; i < edgeResolveIteration; i++)
        {
            var middle = ViewCast((before.Angle + after.Angle) / 2);
            if (HasEdge(first, middle))
                after = middle;
            else
                before = middle;
        }

        if (before != first)
            AddPoint(before.Point);
        if (after != last)
            AddPoint(after.Point);
    }

    private void AddPoint(Vector2 point)
    {
        var index = viewMesh.Vertices.Count;
        viewMesh.Vertices.Add(point);
        if (index > 1)
            viewMesh.Triangles.AddRange(0, index - 1, index);
    }

    /// <summary>One ray of the cone. Its point is measured from the object's position.</summary>
    private readonly record struct ViewCastInfo(bool Hit, Vector2 Point, float Distance, float Angle);
}
