/*
 * Checks the field of view of an eye at the origin that looks right, past a pillar whose middle is
 * at (3, 1). One test counts the targets found at given points, the other examines the mesh of the
 * drawn cone; both get the eye from LookingRight.
 */
namespace QuorvaneNetwork.Tests;

public class SightTests
{
    private const string Objects = """
        - name: Eye
          QVFieldOfRender:
            ViewRadius: 5
            ViewAngle: 90
            targetMask: [Interaction]
            obstacleMask: [Wall]
            viewMask: [Wall]
            meshResolution: 0.1
            edgeResolveIteration: 8
            edgeDstThreshold: 1
            viewMeshFilter: .
          MeshRenderer: {}
        - {name: Pillar, at: [3, 1], layer: Wall, BoxCollider: {Size: [1, 1]}}
        - {name: Target, layer: Interaction, CircleCollider: {Radius: 0.2}}
        """;

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5.1f, 0, true)]
    [InlineData(5.3f, 0, false)]
    [InlineData(2, -1.9f, true)]
    [InlineData(2, -2, false)]
    [InlineData(-1, 0, false)]
    [InlineData(4.5f, 1.5f, false)]
    public void A_target_is_seen_within_the_radius_inside_the_angle_and_not_behind_a_wall(float x, float y, bool seen)
    {
        using var run = TestRun.WithObjects(Objects);
        var eye = LookingRight(run);
        // The target's radius of 0.2 counts for distance: at 5.1 its near edge is at 4.9 and seen,
        // at 5.3 it is at 5.1 and not. The angle goes by its centre: (2, -1.9) is at 43.5 degrees,
        // while (2, -2), at exactly 45, is out.
        run.Widget("Target").Position = new(x, y);

        eye.FindVisibleTargets();

        Assert.Equal(seen ? 1 : 0, eye.VisibleTargets.Count);
    }

    [Fact]
    public void The_drawn_cone_is_a_fan_that_ends_at_a_wall_and_hugs_its_corners()
    {
        using var run = TestRun.WithObjects(Objects);

        var mesh = LookingRight(run).viewMeshFilter!.Mesh!;

        // A fan of n vertices has n - 2 triangles of three indices each.
        Assert.Equal((mesh.Vertices.Count - 2) * 3, mesh.Triangles.Count);
        Assert.Equal(45, mesh.Vertices[1].Angle(), 0.01f);
        Assert.Equal(-45, mesh.Vertices[^1].Angle(), 0.01f);
        // From the origin the pillar spans the angles of its corners (3.5, 0.5), 8.13 degrees, and
        // (2.5, 1.5), 30.96 degrees; points between them must stop short of 4, the others must
        // not.
        Assert.All(mesh.Vertices.Skip(1),
            point => Assert.Equal(point.Angle() is > 8.13f and < 30.96f, point.Length() < 4));
        Assert.Contains(mesh.Vertices, point => Vector2.Distance(point, new(2.5f, 1.5f)) < 0.02f);
    }

    private static QVFieldOfRender LookingRight(TestRun run)
    {
        var eye = Find.First<QVFieldOfRender>()!;
        eye.DirectionCal(QVFieldOfView.QVFOVDirection.Right);
        // The step lets the eye draw its mesh in the new direction before a test reads it.
        run.Step();
        return eye;
    }
}
