/*
 * Drives Tavi into and out of the playground's lockers and checks what hiding changes: her gait,
 * her figure, the locker's picture, her collider, the torch, the music and the prompt. One action
 * button both hides her and brings her out, so the order of the Act calls decides which state a
 * check sees. Other tests cover a pause, two lockers side by side, the touch icon and a move to
 * another room.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork.Tests;

public class HidingTests
{
    private static UseMark Mark => Find.First<UseMark>()!;

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Tavi_hides_in_a_locker_stays_put_and_comes_out_where_she_went_in(string controls)
    {
        using var run = Playground.Open(controls);
        var hides = new Heard<HideEvent>();
        var locker = run.Widget("West").Require<QVHideObject>();
        var (picture, body) = (locker.Object.Require<SpriteRenderer>(), run.Player.Object.Require<BoxCollider>());
        var figure = run.Player.Object.GetInChildren<SkeletonRenderer>()!;
        // The short walk north turns her to the locker; the place where it ends is the one she
        // must come back to.
        var outside = run.WalkTo(new Vector2(2.5f, -1.5f)).Walk(Vector2.UnitY, seconds: 0.02f).Tavi;
        Assert.Equal("Hide", Mark.Verb.Text);

        run.Act().Walk(Vector2.UnitX, seconds: 1.5f, running: true);

        Assert.Equal((MovementStates.Hiding, 0, locker.spriteList[1]), (run.Gait, figure.Color.A, picture.Sprite));
        // Going in moves her to the locker's middle, so her collider, not her position, is
        // compared with where she stood. The run east while hidden must not have shifted it.
        Assert.Equal(0, Vector2.Distance(outside, body.Bounds.Centre), 0.01f);
        Assert.Equal("Come out", Mark.Verb.Text);
        Assert.Null(Find.Named("Player/Torch"));
        Assert.Contains(SoundLog.Playing, sound => sound.Contains("music_hiding"));

        // The shade and the hiding music are checked only after 1.2 seconds, so they may take that
        // long to end.
        run.Act().Pass(1.2f);

        Assert.Equal((MovementStates.Idle, 1, locker.spriteList[0]), (run.Gait, figure.Color.A, picture.Sprite));
        Assert.Equal(0, Vector2.Distance(outside, run.Tavi), 0.01f);
        Assert.Equal((false, Vector2.Zero), (body.IsTrigger, body.Offset));
        Assert.NotNull(Find.Named("Player/Torch"));
        Assert.Null(Find.Named("HideEffect/shade"));
        Assert.DoesNotContain(SoundLog.Playing, sound => sound.Contains("music_hiding"));
        // The whole sequence is compared, so a repeated or swapped event fails as well as a
        // missing one.
        Assert.Equal([HideEvent.HideEventEnum.HideOn, HideEvent.HideEventEnum.HideOff],
            hides.Select(each => each.Event));
    }

    [Fact]
    public void She_can_dive_in_at_a_run_and_a_pause_does_not_bring_her_out()
    {
        using var run = Playground.Open();
        // The push is still on when the mark first offers Hide, so the Act below comes in mid-run.
        run.Push(Vector2.UnitY, running: true).Until(() => Mark.Shown == UsePrompt.Verbs.Hide);

        run.Act();
        var inside = run.Tavi;
        QVGameDataManager.Instance.GameStateChange(eGameState.Pause);
        // This press falls in the pause and must neither act now nor be kept for when play
        // resumes; either would have her out by the check.
        run.Act();
        QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        run.Pass(1);

        Assert.Equal((MovementStates.Hiding, inside), (run.Gait, run.Tavi));
    }

    [Fact]
    public void Of_two_lockers_in_view_she_enters_the_one_that_was_used()
    {
        using var run = Playground.Open();
        // 3.45 is halfway between the lockers at 3 and 3.9, so nearness cannot decide between
        // them.
        run.Tavi = new(3.45f, -1.5f);
        run.Walk(Vector2.UnitY, seconds: 0.05f);

        foreach (var locker in new[] { run.Widget("East"), run.Widget("West") })
        {
            // Calling the interaction directly names the locker whatever she faces; the Act at the
            // end of the round brings her out for the next one.
            locker.Require<ObjectInstance>().OnInteraction();
            Assert.Equal(locker.Position.X, run.Tavi.X, 0.01f);
            run.Act();
        }
    }

    [Fact]
    public void The_action_button_shows_the_hide_icon_all_along_a_row_of_lockers()
    {
        using var run = Playground.Open("touch");
        var button = Find.First<actionButtonSwitching>()!;

        // The icon is read just past the middle of the second locker, at 3.9, with the push still
        // on; a further second east takes her beyond the row.
        run.WalkTo(new Vector2(2.5f, -1.5f)).Push(Vector2.UnitX).Until(() => run.Tavi.X > 4);
        Assert.Equal(actionButtonSwitching.iconState.hide, button.CurState);

        run.Pass(1);
        Assert.Equal(actionButtonSwitching.iconState.normal, button.CurState);
    }

    [Fact]
    public void When_the_story_moves_her_to_another_room_she_is_no_longer_in_the_locker()
    {
        using var run = Playground.Open();
        run.Use("West");

        QVPlayerForceMoveEvent.OnForceMove("RoomNowhere");
        // The playground has no room of this name, so the move must leave her where she is, still
        // hiding.
        Assert.Equal(("RoomHall", MovementStates.Hiding), (run.Room, run.Gait));

        QVPlayerForceMoveEvent.OnForceMove("RoomYard");
        run.Act();
        // The yard lies at x = 100 and its respawn point at [1, 1], which gives (101, -1). The Act
        // before this must not send her back to the locker.
        Assert.Equal(("RoomYard", MovementStates.Idle, new Vector2(101, -1)), (run.Room, run.Gait, run.Tavi));
    }
}
