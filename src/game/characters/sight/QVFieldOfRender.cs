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

    /// <summary>Has no effect on the drawing.</summary>
    public float maskCutawayDst = 1;

    /// <summary>Degrees a second at which the drawn cone swings to a new facing; at 0 it is there at once.</summary>
    public float turnSpeed;
    public MeshRenderer? viewMeshFilter;

    private readonly Mesh viewMesh = new() { Name = "View Mesh" };
    private readonly List<Collider> obstacles = [];
    private readonly List<ViewCastInfo> outline = [];
    private float shownAngle;

    /// <summary>Casts the cone's rays, clockwise, with more of them where an obstacle ends.</summary>
    public ListView<ViewCastInfo> CastOutline()
    {
        Physics.OverlapCircle(Eye, FarthestReach, viewMask, obstacles);
        outline.Clear();
        var steps = Math.Max(1, (int)MathF.Round(ViewAngle * meshResolution));
        for (var step = 0; step <= steps; step++)
        {
            var cast = ViewCast(ViewAngle * step / steps - ViewAngle / 2);
            if (step > 0 && HasEdge(outline[^1], cast))
                FindEdge(outline[^1], cast);
            outline.Add(cast);
        }
        return new(outline);
    }

    /// <summary>Makes the mesh a fan from the eye to the end of each ray.</summary>
    public void DrawFieldOfView()
    {
        viewMesh.Clear();
        viewMesh.Vertices.Add(ViewPosition);
        foreach (var cast in CastOutline())
            viewMesh.Vertices.Add(cast.Point);
        for (var last = 2; last < viewMesh.Vertices.Count; last++)
            viewMesh.AddTriangle(0, last - 1, last);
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

    /// <summary>How far the cone reaches along a direction, where no obstacle stops it.</summary>
    protected virtual float ReachAlong(Vector2 direction) => CurRadius;

    /// <summary>The most that <see cref="ReachAlong"/> answers.</summary>
    protected virtual float FarthestReach => CurRadius;

    private ViewCastInfo ViewCast(float angle)
    {
        var direction = DirFromAngle(angle + shownAngle - DirAngle, angleIsGlobal: true);
        var reach = ReachAlong(direction);
        var hit = Physics.Raycast(Eye, direction, reach, obstacles);
        var distance = hit.IsHit ? hit.Distance : reach;
        return new(hit.IsHit, ViewPosition + direction * distance, hit.Normal, distance, angle);
    }

    // A corner between two faces is an edge too, however near the two distances are: the cone would cut across it.
    private bool HasEdge(in ViewCastInfo a, in ViewCastInfo b) =>
        a.Hit != b.Hit || a.Hit && (MathF.Abs(a.Distance - b.Distance) > edgeDstThreshold || a.Normal != b.Normal);

    private void FindEdge(ViewCastInfo first, ViewCastInfo last)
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
            outline.Add(before);
        if (after != last)
            outline.Add(after);
    }

    /// <summary>One ray. Its point is measured from the object's position, its angle from the cone's middle.</summary>
    public readonly record struct ViewCastInfo(bool Hit, Vector2 Point, Vector2 Normal, float Distance, float Angle);
}
