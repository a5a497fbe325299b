/*
 * Walks the ground floor's story scenes in the real rooms: the fall through the laundry trap, the
 * mending of the lobby's fuse and the last chase. A test first sets object and quest states to
 * reach its point in the story, then hands errands to a Player, which carries them out in the
 * order given. The last chase also steers by hand, because its outcome depends on timing and on
 * running or walking.
 */
namespace QuorvaneNetwork.Tests;

public class GroundFloorTests
{
    /// <summary>
    /// The corners are offsets from the position of the current room and must be passed in this
    /// order.
    /// </summary>
    private static readonly Vector2[] RedLine = [new(49.5f, -16.6f), new(12.5f, -17), new(12.5f, -5), new(6, -5)];

    [Fact]
    public void A_chase_that_runs_into_the_laundry_trap_ends_with_the_fall()
    {
        using var run = TestRun.InRoom("Room 2F");
        QVObjectStateEvent.Trigger(10005, 2);
        QVQuestStateEvent.Trigger(QVQuestState.Play, 203);
        var floor = RoomManager.Instance.CurrentRoomObject!.Position;
        run.Tavi = floor + new Vector2(8, -25);
        run.Nurse.Object.Position = floor + new Vector2(5.5f, -21);
        run.Nurse.Target = run.Player.Object;
        run.Nurse.TransitionToState(QVBrain.Chase);
        // The errands start only once the chase is on, or the final check that it has ended would
        // prove nothing.
        run.Until(() => QVGameDataManager.Instance.IsChased);

        Play(new(run), Errand.Dash("Room 2F/Trap"), Errand.ExpectQuest(123));

        Assert.Equal("Room 1F", run.Room);
        Assert.False(QVGameDataManager.Instance.IsChased);
    }

    [Fact]
    public void The_lobby_is_dark_until_the_fuse_is_in_and_still_lit_after_a_load()
    {
        using var run = TestRun.SignedInRoom("Room102").ReceiveGifts();
        QVQuestStateEvent.Trigger(QVQuestState.Play, 123);
        var player = new Player(run);
        Assert.False(IsLit());

        Play(player,
            Errand.Use("Room102/BlownFuse"),
            Errand.Use("Room 1F/FuseWire"),
            Errand.Doing("mend the fuse", bag => bag.Compound("fuse_body", "fuse_wire")),
            Errand.Use("Room102/FuseBox"),
            Errand.Save("Room 1F/ChuteClock"));
        // The load reads the slot that the errands have just saved to, so the light and the jigsaw
        // piece must both come out of the save.
        run.Load(Player.Slot);

        Assert.True(IsLit());
        Assert.True(run.Has("jigsaw_1"));

        static bool IsLit() => RoomManager.Instance.GetRoomData("Room 1F")!.Object.Child("Mains")!.Active;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_last_chase_forgives_a_slow_start_and_a_fumble_but_not_a_walk(bool running, bool getsOut)
    {
        using var run = TestRun.InRoom("Room101");
        QVObjectStateEvent.Trigger(700007, 2);
        QVQuestStateEvent.Trigger(QVQuestState.Play, 1009);
        Play(new(run),
            Errand.Use("Room101/RedCard"),
            Errand.Doing("take the card in hand", bag => bag.Equip("card_red")),
            Errand.Use("Room101/RedGate"),
            Errand.Reach("Room 1F/LastRound"));
        var floor = RoomManager.Instance.CurrentRoomObject!.Position;

        // This second of standing still is the slow start; the 0.7 seconds before the last action
        // are the fumble. Running has to make up for both.
        run.Pass(1);
        foreach (var corner in RedLine)
            HeadFor(floor + corner);
        HeadFor(floor + new Vector2(6, -1.3f));
        run.Pass(0.7f);
        run.Act().Pass(1);

        Assert.Equal(getsOut, Scenes.Current == SceneNames.Ending);

        // Straight on, through the moment in which the second nurse stops play.
        void HeadFor(Vector2 place) => run.Until(() =>
        {
            // An axis closer than 0.15 is not pushed, so a way of (0.1, 3) gives a push of (0, 3).
            // With both axes that close the distance is at most about 0.21, below the 0.25 that
            // counts as arrived, so the player cannot stop short. Game over also ends the wait, as
            // the walking case needs.
            var way = place - run.Player.Object.Position;
            run.Push(new(MathF.Abs(way.X) > 0.15f ? way.X : 0, MathF.Abs(way.Y) > 0.15f ? way.Y : 0), running);
            return way.Length() < 0.25f || run.State == eGameState.GameOver;
        }, seconds: 20);
    }

    private static void Play(Player player, params Errand[] errands)
    {
        foreach (var errand in errands)
            player.Do(errand);
    }
}
