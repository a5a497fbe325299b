/*
 * Moves bodies through walls, triggers and clutter built with PhysicsRun, and checks where they
 * end up. Walkers are one unit square, so a walker touching a wall has its centre half a unit from
 * the wall's face. The ranges allow a small gap, up to 0.04, between the two.
 */
namespace Quorvane.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void A_body_stops_at_a_wall_and_slides_along_it_over_the_seams()
    {
        using var run = new PhysicsRun();
        for (var x = 0; x < 10; x++)
            run.Box(500 + x, 2);
        var walker = run.Walker(500, 0);

        // Sideways nothing is in the way, so 3 units a second for 2 seconds give x = 506. The
        // wall's lower face is at 2 - 0.5 = 1.5, which holds the centre at y = 1 or just below.
        run.Walk(walker, new(3, 3), seconds: 2);

        Assert.Equal(506, walker.Object.Position.X, 0.02f);
        Assert.InRange(walker.Object.Position.Y, 0.96f, 1);
    }

    [Fact]
    public void Triggers_other_bodies_and_layers_kept_apart_do_not_stop_a_body()
    {
        using var run = new PhysicsRun();
        run.Box(2, 0, trigger: true);
        run.Walker(4, 0);
        run.Box(6, 0, width: 0.01f, height: 20);
        var (walker, ghost) = (run.Walker(0, 0), run.Walker(0, 3, "Ghost"));

        // One move of 100 units in a single step would jump the wall, 0.01 thick at x = 6, if only
        // the end point were tested. The ghost's path crosses the same wall, which reaches from y
        // = -10 to 10.
        walker.MovePosition(new(100, 0));
        ghost.MovePosition(new(100, 3));
        run.Step();

        Assert.Equal(5.5f, walker.Object.Position.X, 0.04f);
        Assert.Equal(100, ghost.Object.Position.X);
    }

    [Fact]
    public void A_body_that_is_put_into_a_wall_comes_out_by_the_nearest_side()
    {
        using var run = new PhysicsRun();
        run.Box(0, 0, width: 4, height: 2);
        var walker = run.Walker(0, -1);

        // The box spans y from -1 to 1, so going down to -1.5 takes half a unit, while the other
        // sides are 2.5 units away. No velocity is given, so the push out is the only movement.
        run.Walk(walker, Vector2.Zero, seconds: 0.1f);

        Assert.InRange(walker.Object.Position.Y, -1.54f, -1.5f);
    }

    [Fact]
    public void A_body_wandering_through_clutter_never_enters_it_and_allocates_nothing()
    {
        using var run = new PhysicsRun();
        var random = new Random(2);
        for (var i = 0; i < 120; i++)
        {
            // Every fourth collider stands 3 to 6 units out as clutter. The others form a ring at
            // 8 units with centres less than a unit apart, which keeps the walker in.
            var at = Maths.Direction(i * 3) * (i % 4 == 0 ? 3 + random.NextSingle() * 3 : 8);
            _ = i % 8 < 4 ? (Collider)run.Box(at.X, at.Y) : run.Circle(at.X, at.Y, radius: 0.6f);
        }
        var walker = run.Walker(0, 0);
        var walls = new LayerMask("Wall");
        var (entered, allocated) = (false, 0L);

        for (var leg = 0; leg < 400; leg++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Walk(walker, Maths.Direction(random.NextSingle() * 360) * 6, seconds: 0.5f);
            entered |= Physics.OverlapBox(walker.Object.Position, Vector2.One, walls) != null;
            // The first 200 legs may allocate while things warm up. For the rest, 1000 bytes in
            // total is too little for even one object per leg.
            allocated += leg < 200 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.False(entered);
        Assert.InRange(allocated, 0, 1000);
    }
}
