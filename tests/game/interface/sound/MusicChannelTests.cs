/*
 * Tests the channels that play music: one for the night and one for the menu. Both keep the
 * requested pieces in a stack, where the last request is heard and stopping it brings back the one
 * below. The tests attach a SoundLog, send requests as sound records, and compare the order of
 * starts with what is playing at the end. Music builds those records and Short strips the shared
 * prefix from the names.
 */
namespace QuorvaneNetwork.Tests;

public class MusicChannelTests
{
    /// <summary>
    /// Each row gives the requests, the starts they cause and what plays at the end. In "+night
    /// +chase -night" the stop removes a piece that is not on top: QVBGMManager then starts chase
    /// again, QVMenuSoundManager lets it play on. A piece requested twice in a row starts once, and
    /// stopping one that is not in the stack changes nothing.
    /// </summary>
    [Theory]
    [InlineData("QVBGMManager", "+night +chase +chase", "night chase", "chase")]
    [InlineData("QVBGMManager", "+night +chase +hiding -hiding -chase", "night chase hiding chase night", "night")]
    [InlineData("QVBGMManager", "+night +chase -night", "night chase chase", "chase")]
    [InlineData("QVBGMManager", "+night +chase +night -night -night", "night chase night night chase", "chase")]
    [InlineData("QVBGMManager", "+night -chase +credits", "night", "night")]
    [InlineData("QVBGMManager", "+night -night", "night", "")]
    [InlineData("QVMenuSoundManager", "+night +chase -night", "night chase", "chase")]
    [InlineData("QVMenuSoundManager", "+night +chase +night -night -chase", "night chase night chase night", "night")]
    public void Music_stacks_and_falls_back(string channel, string requests, string starts, string playing)
    {
        using var run = TestRun.WithObjects($"- {{name: Music, {channel}: {{}}}}");
        var log = new SoundLog(run);
        // The piece "credits" is left out on purpose: a row requests it to show that an
        // unregistered name is ignored.
        foreach (var name in new[] { "night", "chase", "hiding" })
            Music(name).SetSound();

        foreach (var request in requests.Split(' '))
        {
            if (request[0] == '+')
                Music(request[1..]).PlaySound();
            else
                Music(request[1..]).StopSound();
        }

        Assert.Equal(starts, Short(log.Take()));
        Assert.Equal(playing, Short(SoundLog.Playing));
    }

    [Fact]
    public void The_title_s_music_follows_fades_and_the_settings_without_starting_again()
    {
        using var run = TestRun.WithObjects("""
            - template: sound/effects
            - template: sound/title_music
            """);
        // Lets the music run for 2 s, so that the position checked below would show a restart.
        run.Pass(2);
        var menu = Find.First<QVMenuSoundManager>()!;
        var source = SoundLog.SourceOf("music_title");

        (Music("title") with { volume = 0.5f }).PlaySound();
        QVGameDataManager.Instance.GameVolume = 0.4f;
        // Applies the new game volume to the source: 0.5 from the record times 0.4 gives 0.2.
        menu.SetVolume();
        Assert.Equal(0.2f, source.Volume);
        Assert.Equal(2, source.Position, 0.05f);

        menu.StopBGM();
        // The numbers -1 and 2 lie outside the menu's effects and must do nothing; only 1 is
        // heard.
        menu.PlayEffect(-1);
        menu.PlayEffect(2);
        menu.PlayEffect(1);
        Assert.Equal(["ui_back"], SoundLog.Playing);
    }

    [Fact]
    public void The_night_has_its_music_and_now_and_then_a_far_noise()
    {
        using var run = TestRun.WithObjects("""
            - template: sound/effects
            - template: game/music
            """);
        var log = new SoundLog(run);
        Find.First<QVBGMManager>()!.OnStart();

        run.Pass(24.9f);
        Assert.Equal(["music_night"], log.Take());

        // Four to eight noises in 180 s mean one about every 22 to 45 s, so the range leaves room
        // for chance.
        run.Pass(180);
        var noises = log.Take();
        Assert.InRange(noises.Length, 4, 8);
        Assert.All(noises, name => Assert.StartsWith("far_", name));
        Assert.Contains("music_night", SoundLog.Playing);
    }

    /// <summary>
    /// Makes a new record for every request, so a channel has to match a stop with its play by
    /// content and not by reference.
    /// </summary>
    private static QVBGMSoundData Music(string name) => new() { clip = SoundLog.Clip($"music_{name}"), volume = 1 };

    private static string Short(string[] names) => string.Join(' ', names).Replace("music_", "");
}
