/*
 * Checks that a floor plan's text, its cell coordinates, its colliders and its painted tiles
 * agree. One test traces a known room by hand; the other has CsCheck generate plans, builds each
 * in a shared scene and compares every cell's floor flag with physics and with the painted
 * rectangles.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public class FloorPlanTests
{
    [Fact]
    public void What_a_room_places_at_a_cell_stands_in_its_middle_and_is_walled_in()
    {
        using var run = Easel.Scene("- {room: Cell, at: [100, 20]}", ("rooms/Cell.yaml", """
            plan: |
              ######
              #....#
              #.#..#
               ##.##
            FloorPlan: {Style: plain}
            objects:
              - {name: stool, at: [3, 2]}
            """));
        var stool = Find.Named("stool")!.Position;
        var plan = FloorPlan.Nearest(stool)!;

        // The room file places the stool on the plan's third line, counted from the top as 2.
        // Cells are counted from the bottom, so in four lines that is row 1.
        Assert.Equal(stool, plan.CentreOf(3, 1));
        Assert.Equal((3, 1), plan.CellAt(stool + new Vector2(0.4f, -0.4f)));
        // To the west a wall adjoins the cell, so half a unit remains. To the south lies one more
        // floor cell at the plan's edge, and the ray still hits at 1.5: the open edge is walled
        // too.
        Assert.Equal([0.5f, 1.5f, 1.5f, 1.5f], (float[])[ToWall(-1, 0), ToWall(1, 0), ToWall(0, 1), ToWall(0, -1)]);

        float ToWall(float x, float y) => Physics.Raycast(stool, new Vector2(x, y), 10, new LayerMask("Wall")).Distance;
    }

    [Fact, Trait("Category", Searches.Category)]
    public void In_any_plan_the_walls_are_solid_and_no_wall_is_painted_over_a_floor()
    {
        var plans = Gen.String[Gen.Char["#... "], 1, 7].Array[1, 7].Select(lines => string.Join('\n', lines));
        using var run = Easel.Scene("");
        var style = Assets.Load<PlanStyle>("plain");
        var camera = Camera.Current!;
        plans.Search(100, text =>
        {
            // Seven cells each way from here span -3 to 3, so the largest plan fits on the screen,
            // where nothing is culled.
            var room = new SceneObject("room") { Position = new Vector2(-3, 3) };
            var plan = room.Add<FloorPlan>(made => (made.Plan, made.Style) = (text, style));
            var quads = Easel.Frame().World.Quads();
            for (var cell = 0; cell < plan.Grid.Columns * plan.Grid.Rows; cell++)
            {
                var centre = plan.CentreOf(cell % plan.Grid.Columns, cell / plan.Grid.Columns);
                var isFloor = plan.IsFloor(centre);
                Assert.Equal(isFloor, Physics.OverlapPoint(centre, LayerMask.All) is null);

                // ToScreen counts up from the bottom and the rectangles down from the top; with
                // the camera at the origin, mirroring the centre converts one to the other. A
                // square of 64 in a cell of 72 keeps neighbours' edges out.
                var middle = Rect.Around(camera.ToScreen(centre * new Vector2(1, -1)), new Vector2(64));
                var covers = quads.Count(quad => quad.Color >> 24 == 0xff && quad.Area.Overlaps(middle));
                Assert.True(!isFloor || covers == 1, $"The floor at {centre} is painted {covers} times.");
            }
            room.Destroy();
            // The old room's colliders must be gone before the next plan is built in the same
            // place.
            run.Step();
        });
    }
}
