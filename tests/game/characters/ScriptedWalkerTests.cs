/*
 * Checks two controllers that are started with startMove: one walks a list of directions tile by
 * tile, the other goes straight to a target in a set time. Both run in the playground and are read
 * after measured waits, during the move and at its end.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork.Tests;

public class ScriptedWalkerTests
{
    [Theory]
    [InlineData(eGameState.Play)]
    [InlineData(eGameState.Production)]
    public void A_walker_is_seen_to_walk_her_tiles_and_keeps_her_last_facing(eGameState state)
    {
        using var run = Playground.Open();
        QVGameDataManager.Instance.GameStateChange(state);
        var moves = new Heard<NPCMovementEvent>();
        var walker = Find.First<CharacterNPCController>()!;
        var figure = walker.Object.GetInChildren<Skeleton>()!;
        // From (20, -3), two tiles left and one back, which is up, lead to (18, -2).
        walker.dirList = [QVDirection.Left, QVDirection.Left, QVDirection.Back];

        walker.startMove();
        run.Pass(0.3f);
        Assert.Equal("walk1", figure.Animation);
        run.Pass(2);

        Assert.Equal(new Vector2(18, -2), walker.Object.Position);
        Assert.Equal(("idle1", Assets.Load<Rig>("nurse/back")), (figure.Animation, figure.Rig));
        // The count is one more than the three steps in the list.
        Assert.Equal(4, moves.Count(move => move.Event == NPCMovementEvent.NpcMovementEventEnum.MoveEnd));
        Assert.Empty(walker.dirList);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0.04f)]
    [InlineData(0)]
    public void A_straight_move_ends_on_its_target_in_its_time_however_fast(float seconds)
    {
        using var run = Playground.Open();
        var mover = Find.First<EventMoveController>()!;
        (mover.TargetPos, mover.MoveTime) = (new(23, -4), seconds);

        mover.startMove();
        // For 2 seconds the move must still be on at 1.6 and end within the next 0.45. For 0
        // seconds no time passes here, so it may not count as ended straight after startMove, yet
        // must end within 0.05.
        run.Pass(seconds * 0.8f);
        Assert.False(mover.IsEnd);
        run.Until(() => mover.IsEnd, seconds: seconds * 0.2f + 0.05f);

        Assert.Equal(mover.TargetPos, mover.Object.LocalPosition);
        Assert.Equal(QVDirection.Right, mover.Object.Require<QVUnit>().DirectionState.CurrentState);
    }
}
