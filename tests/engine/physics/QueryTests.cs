/*
 * Checks the results of Physics queries: rays, points, box casts and circle overlaps, against
 * colliders placed with PhysicsRun. Apart from the setup, no test here calls Step, so the queries
 * must see colliders as they stand at the moment of the call. Expected distances follow from
 * simple geometry, or from a plain search over all the circles.
 */
namespace Quorvane.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_triggers_included()
    {
        using var run = new PhysicsRun();
        var far = run.Circle(9, 0, radius: 1);
        var near = run.Box(5, 0, trigger: true);
        run.Walker(2, 0);
        var walls = new LayerMask("Wall");

        // The direction is 3 long, yet the distance must come out in world units: the box's left
        // face is at 5 - 0.5 = 4.5. The walker at x = 2 is nearer but not on the Wall layer.
        var hit = Physics.Raycast(Vector2.Zero, new(3, 0), float.PositiveInfinity, walls);

        Assert.Equal(new RayHit(near, new(4.5f, 0), -Vector2.UnitX, 4.5f), hit);
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 4.4f, walls).IsHit);
        // There is room for three hits and only two are found. They come nearest first, although
        // the far circle was made first; its edge is at 9 - 1 = 8.
        var hits = new RayHit[3];
        Assert.Equal(2, Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20, walls, hits));
        Assert.Equal((near, far, 8), (hits[0].Collider, hits[1].Collider, hits[1].Distance));
    }

    [Fact]
    public void A_ray_that_starts_inside_hits_at_distance_zero_even_without_a_direction()
    {
        using var run = new PhysicsRun();

        foreach (var collider in new Collider[] { run.Box(0, 0), run.Circle(5, 0, radius: 1) })
        {
            foreach (var direction in new[] { Vector2.UnitY, Vector2.Zero })
            {
                // The offset of 0.3 on both axes lies inside both shapes: within the box's half
                // width of 0.5, and about 0.42 from the circle's centre.
                var hit = Physics.Raycast(collider.Object.Position + new Vector2(0.3f), direction, 1, LayerMask.All);
                Assert.Equal((collider, 0), (hit.Collider, hit.Distance));
            }
        }
    }

    [Fact]
    public void Queries_see_what_was_changed_earlier_in_the_frame()
    {
        using var run = new PhysicsRun();
        var room = new SceneObject("Room");
        var box = run.Box(0, 0);
        box.Object.SetParent(room);

        // The box stays at the room's origin, so with its offset the collider's centre is at (-300
        // + 3, 40) = (-297, 40).
        room.Position = new(-300, 40);
        box.Offset = new(3, 0);
        box.Object.Layer = Layers.Index("Ghost");

        Assert.Null(Physics.OverlapPoint(Vector2.Zero, LayerMask.All));
        Assert.Equal(box, Physics.OverlapPoint(new(-297, 40), new("Ghost")));
        room.SetActive(false);
        Assert.Null(Physics.OverlapPoint(new(-297, 40), LayerMask.All));
    }

    /// <summary>
    /// The target's near face is at x = 4.5 and its top at y = 0.5. Unturned, the cast box reaches
    /// 0.5 ahead: 4.5 - 0.5 = 4, and at y = 1.1 its lower side, 0.6, passes above. Turned by 45
    /// degrees it reaches 0.707 ahead, giving 3.793. At y = 1.1 it meets the target's corner 0.6
    /// below its centre, where it is only 0.107 wide to that side: 4.393.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f, 4f)]
    [InlineData(0, 1.1f, null)]
    [InlineData(45, 0, 3.793f)]
    [InlineData(45, 1.1f, 4.393f)]
    public void A_box_cast_stops_where_the_turned_box_first_touches(float angle, float y, float? distance)
    {
        using var run = new PhysicsRun();
        run.Box(5, 0);

        var hit = Physics.BoxCast(new(0, y), Vector2.One, angle, Vector2.UnitX, 10, LayerMask.All);

        Assert.Equal(distance, hit.IsHit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Among_many_moving_colliders_an_overlap_finds_exactly_those_in_reach()
    {
        using var run = new PhysicsRun();
        var random = new Random(1);
        var circles = Enumerable.Range(0, 400).Select(_ => run.Circle(0, 0, random.NextSingle() * 3)).ToList();
        List<Collider> found = [];

        for (var round = 0; round < 200; round++)
        {
            circles.ForEach(circle => circle.Object.Position = Anywhere());
            var centre = Anywhere();
            // The same list is passed every round, so the query must drop what the last round left
            // in it.
            Physics.OverlapCircle(centre, 4, LayerMask.All, found);

            // Circles that just touch count as in reach.
            var inReach = circles
                .Where(circle => Vector2.Distance(circle.Object.Position, centre) <= circle.Radius + 4);
            // Sorted into creation order first, because the query's own order is not part of the
            // test.
            Assert.Equal(inReach, found.Cast<CircleCollider>().OrderBy(circles.IndexOf));
        }

        Vector2 Anywhere() => new(random.NextSingle() * 600 - 300, random.NextSingle() * 20 - 10);
    }
}
