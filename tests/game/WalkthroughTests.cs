/*
 * Plays the game through once per control mode, each in another language and just the keyboard run
 * with reloads, and expects to finish in the menu scene.
 */
namespace QuorvaneNetwork.Tests;

public class WalkthroughTests
{
    [Theory]
    [InlineData("keyboard", QVLanguage.eng, true)]
    [InlineData("touch", QVLanguage.japanese, false)]
    public void The_whole_night_can_be_played_to_the_credits(string controls, QVLanguage language, bool reloads)
    {
        using var night = new Playthrough(new() { Controls = controls, Language = language, Reloads = reloads });

        night.Play();

        Assert.Equal(SceneNames.Menu, Scenes.Current);
    }
}
