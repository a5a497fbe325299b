/*
 * Checks how a unit turns orders into speed, facing, skeleton pose, pause state and collider
 * measurements, in a small scene written as text. Each test gets its porter from InPlay, which
 * starts the scene and waits for play. It then gives an order straight to a component and lets
 * game time run where the result depends on it. Step counts frames and Pass counts seconds.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork.Tests;

public class UnitTests
{
    /// <summary>
    /// The layers matter here: the porter takes Wall for obstacles and Zone for holes, so the
    /// pillar and the pit must stay on those. Acceleration is 0 because the tests expect full speed
    /// after three steps.
    /// </summary>
    private const string Porter = """
        - name: Porter
          Body: {}
          BoxCollider: {Size: [1, 2]}
          Animator: {}
          Skeleton: {}
          QVController2D: {ObstaclesLayerMask: [Wall], HoleLayerMask: [Zone]}
          QVNpc: {}
          QVAIMovement: {Acceleration: 0}
          QVAIRun: {}
          QVUnitSkeletonController: {front: nurse/front, back: nurse/back, side: nurse/side, skeletonAnimation: .}
        - {name: Pillar, at: [20, 0], layer: Wall, BoxCollider: {}}
        - {name: Pit, at: [0, 20], layer: Zone, BoxCollider: {Size: [4, 4], IsTrigger: true}}
        - {name: Game, Game: {}}
        """;

    /// <summary>
    /// Free doubles the wish: (0.9, 0.3) gives (1.8, 0.6). The strict ways bend it first. With four
    /// directions the tie (0.7, -0.7) goes to the vertical axis, which keeps its size: -1.4. With
    /// eight, (0.5, 0.9) counts as (0, 1) and gives 2, not 1.8.
    /// </summary>
    [Theory]
    [InlineData(QVUnitMovement.Movements.Free, 0.9f, 0.3f, QVDirection.Right, 1.8f, 0.6f)]
    [InlineData(QVUnitMovement.Movements.Free, -0.6f, 0.6f, QVDirection.Back_Left, -1.2f, 1.2f)]
    [InlineData(QVUnitMovement.Movements.Strict2DirectionsHorizontal, -1, 1, QVDirection.Left, -2, 0)]
    [InlineData(QVUnitMovement.Movements.Strict2DirectionsVertical, -1, 1, QVDirection.Back, 0, 2)]
    [InlineData(QVUnitMovement.Movements.Strict4Directions, 0.7f, -0.7f, QVDirection.Front, 0, -1.4f)]
    [InlineData(QVUnitMovement.Movements.Strict8Directions, 0.5f, 0.9f, QVDirection.Back, 0, 2)]
    public void A_wish_to_move_is_bent_to_the_ways_that_the_unit_may_go(
        QVUnitMovement.Movements ways, float x, float y, QVDirection facing, float speedX, float speedY)
    {
        using var run = InPlay(out var porter);
        porter.Require<QVAIMovement>().Movement = ways;

        porter.Require<QVAIMovement>().DirectionChange(x, y);
        run.Step(3);

        Assert.Equal(facing, porter.Require<QVUnit>().DirectionState.CurrentState);
        Assert.Equal(new(speedX, speedY), porter.Require<QVController>().Speed);
    }

    [Fact]
    public void The_skeleton_follows_the_facing_and_a_run_that_is_asked_for()
    {
        using var run = InPlay(out var porter);
        var figure = porter.Require<Skeleton>();

        porter.Require<QVAIMovement>().DirectionChange(1, 0);
        porter.Require<QVAIRun>().RunningStart();
        run.Step(3);
        // Left and right share the side rig, so facing right shows only in FlipX.
        Assert.Equal((Assets.Load<Rig>("nurse/side"), true, "run1"), (figure.Rig, figure.FlipX, figure.Animation));

        porter.Require<QVAIMovement>().DirectionChange(1, -1);
        porter.Require<QVAIRun>().RunningStop();
        run.Step(3);
        Assert.Equal((Assets.Load<Rig>("nurse/front"), false, "walk1"), (figure.Rig, figure.FlipX, figure.Animation));
    }

    [Fact]
    public void One_return_to_play_undoes_two_pauses_and_game_over_takes_the_unit_away()
    {
        using var run = InPlay(out var porter);
        var unit = porter.Require<QVUnit>();

        QVGameDataManager.Instance.GameStateChange(eGameState.Production);
        QVGameDataManager.Instance.GameStateChange(eGameState.Dialogue);
        // The second pause must not be counted on top of the first, or the single return to Play
        // below would leave the unit paused.
        Assert.Equal((true, false), (unit.IsPause, unit.IsFree));

        QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        Assert.Equal((false, true), (unit.IsPause, unit.IsFree));

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        Assert.False(porter.Active);
    }

    [Fact]
    public void The_controller_feels_impacts_obstacles_and_holes()
    {
        using var run = InPlay(out var porter);
        var controller = porter.Require<QVController2D>();

        // An impact as weak as 0.2 must not move the porter at all, hence the exact comparison
        // after two seconds.
        controller.Impact(Vector2.UnitX, 0.2f);
        run.Pass(2);
        Assert.Equal(Vector2.Zero, porter.Position);
        controller.Impact(Vector2.UnitX, 50);
        run.Pass(3);
        Assert.InRange(porter.Position.X, 1, 3);

        // The porter now stands at x = 1 to 3, so the pillar at 20 is well within the 30 that is
        // passed, and nothing stands to the left.
        controller.DetectObstacles(30, Vector2.Zero);
        Assert.Equal(("Pillar", null), (controller.DetectedObstacleRight?.Name, controller.DetectedObstacleLeft));

        // The pit is 4 high round y = 20, so 18 is level with its edge, which does not count yet.
        // OverHole is read only after a step at the new place.
        porter.Position = new(0, 18);
        run.Step();
        Assert.False(controller.OverHole);
        porter.Position = new(0, 20);
        run.Step();
        Assert.True(controller.OverHole);

        // Taken before the resize, because the collider must shrink from the top and leave the
        // feet where they were.
        var feet = controller.ColliderBottom;
        controller.ResizeCollider(0.5f);
        Assert.Equal((feet, feet.Y + 0.5f), (controller.ColliderBottom, controller.ColliderTop.Y));
    }

    /// <summary>
    /// The caller owns the run and must dispose of it.
    /// </summary>
    private static TestRun InPlay(out SceneObject porter)
    {
        var run = TestRun.WithObjects(Porter);
        run.Until(() => run.State == eGameState.Play);
        run.Step();
        porter = run.Widget("Porter");
        return run;
    }
}
