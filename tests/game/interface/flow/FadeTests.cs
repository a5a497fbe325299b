/*
 * Follows the screen fade and the warp fade through time, comparing alpha, game state and layers
 * after set fractions of a second.
 */
namespace QuorvaneNetwork.Tests;

public class FadeTests
{
    [Fact]
    public void A_fade_that_replaces_another_goes_on_from_where_that_one_was()
    {
        using var run = InterfaceRun.Open();
        var fade = Find.First<FadeController>()!;

        fade.FadeEvent(FadeController.FadeState.Fade_Out, 1);
        run.Pass(0.5f);
        Assert.Equal(0.5f, fade.fadeImage.Alpha, tolerance: 0.03f);

        fade.FadeEvent(FadeController.FadeState.Fade_In, 1);
        // At half alpha, 0.55 seconds is enough to clear a one-second fade; starting again from
        // full, it would still show.
        run.Pass(0.55f);
        Assert.Equal((false, ""), (fade.fadeImage.IsShown, InterfaceRun.Layers));

        fade.FadeEvent(FadeController.FadeState.Fade_Out, 0);
        Assert.Equal((true, 1), (fade.fadeImage.IsShown, fade.fadeImage.Alpha));
    }

    [Fact]
    public void A_warp_is_dark_when_the_player_is_moved_and_gives_back_its_one_lock()
    {
        using var run = InterfaceRun.Open();
        var warp = UIFade.InScene!;

        for (int visit = 0; visit < 2; visit++)
        {
            warp.Object.SetActive(true);
            warp.StartFadeCoroutine();
            // The second call must not add a second lock, or play would not return within the
            // second allowed below. The second visit repeats this on the same object.
            warp.StartFadeCoroutine();
            run.Pass(warp.playerWaitTime);
            Assert.Equal((eGameState.Pause, 1), (run.State, warp.Object.GetInChildren<Image>()!.Alpha));

            run.Until(() => run.State == eGameState.Play, seconds: 1);
            Assert.False(warp.Object.Active);
        }
    }
}
