/*
 * Drives the test scene through its own buttons and props, as a player would, and checks what each
 * one changes. Both tests open the scene and wait for Play before they touch anything, and the
 * steps of a test share one run, so their order matters.
 */
namespace QuorvaneNetwork.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void The_test_scene_opens_by_itself_and_its_tools_work()
    {
        using var run = TestRun.InScene("TestScene");
        run.Until(() => run.State == eGameState.Play);
        Assert.Equal(["sunban", "sunban"], run.Widget("Bundle").Children.Select(copy => copy.Name));
        Assert.Equal("001200", run.Widget("Points").Require<Label>().Text);

        run.Click("TakePhone").Pass(0.5f);
        Assert.Equal("phone", Carrying.Content);
        Assert.Null(Find.Named("Room901/phone"));

        var fold = run.Widget("Fold").Require<Animator>();
        // One click plays both halves: the fold goes down, then comes up without a second click.
        run.Click("Unfold").Until(() => fold.State == "fold_down");
        run.Until(() => fold.State == "fold_up", seconds: 2);

        var stand = run.Widget("Twitching").Require<Animator>();
        // Nothing is clicked here: the twitch must start by itself within three seconds and settle
        // within one.
        run.Until(() => stand.State == "twitch", seconds: 3);
        run.Until(() => stand.State == "still", seconds: 1);

        // Read before the click, since the button must change the shown language without touching
        // the stored choice.
        var stored = Preferences.GetInt(PreferenceKeys.Language);
        run.Click("Korean");
        Assert.Equal("가방", QVTextManager.Instance.GetUIText(10));
        Assert.Equal(stored, Preferences.GetInt(PreferenceKeys.Language));

        run.Click("FirstDoor");
        Assert.Equal(run.Widget("Room901Door1").Position.X, run.Player.Object.Position.X, tolerance: 0.1f);
        run.Click("Buttons/Battle").Until(() => Find.First<DialogueTestTool>()!.GetDialogueIndex() == 900);
    }

    [Fact]
    public void The_lever_wants_the_yellow_card_in_hand_and_the_mat_plays_the_tape()
    {
        using var run = TestRun.InScene("TestScene");
        run.Until(() => run.State == eGameState.Play);
        var shutter = run.Widget("Shutter");

        // Owning the card is not enough. The wait is as long as the shutter is given to open
        // below, so a late opening would be caught.
        run.Use("card_yellow").Use("Lever").Pass(3);
        Assert.True(shutter.Active);

        // Digit2 puts the card in hand, the only difference from the first try.
        run.Press(Key.Digit2).Use("Lever").Until(() => !shutter.Active, seconds: 3);
        run.WalkTo("TapeMat").Until(() => Find.First<VideoPlayer>()!.IsPlaying);
    }
}
