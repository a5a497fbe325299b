/*
 * Starts the real program with a faulty command line, broken settings, an unusable data folder or
 * a copy already running, and checks that it exits with code 1 and a single line on standard
 * error. The tests go through AssertRefused, which gives the program no display, so even a
 * faultless start is refused in the end. A complaint about the display therefore means that the
 * checks before it were passed.
 */
using System.Runtime.Versioning;
using Quorvane.Harness;

namespace NightRounds.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--fullscreen", "display")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size big", "1280x720")]
    [InlineData("--controls feet", "touch")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--room Nowhere", "Nowhere")]
    [InlineData("--room RoomLocks", "GameScene has no room named RoomLocks")]
    public void A_wrong_command_line_or_a_missing_display_gets_one_sentence(string arguments, string mention) =>
        AssertRefused(mention, ["--data-dir", data.Path, .. arguments.Split(' ')]);

    [Fact]
    public void Broken_settings_get_one_sentence()
    {
        // The JSON breaks off after the colon, and the complaint has to name the full path of the
        // file.
        data.Write("settings.json", "{\"server\": ");

        AssertRefused(data["settings.json"], "--data-dir", data.Path);
    }

    [Fact]
    public void Controls_of_another_kind_are_refused_alike_from_the_command_line_and_from_the_settings()
    {
        // Both complaints must end in the same words; only the beginning tells whether the option
        // or the key in the settings was wrong.
        const string Refusal = "takes keyboard or touch, not \"sideways\".";
        AssertRefused("--controls " + Refusal, "--data-dir", data.Path, "--controls", "sideways");

        data.Write("settings.json", """{"controls": "sideways"}""");

        AssertRefused("\"controls\" in settings.json " + Refusal, "--data-dir", data.Path);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_to_gets_one_sentence()
    {
        // A plain file stands where a parent folder is needed, so "file/saves" cannot be made
        // whatever rights the user has.
        data.Write("file", "");

        AssertRefused("cannot be written", "--data-dir", data["file/saves"]);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone_even_without_a_sound_card()
    {
        using var screen = new VirtualScreen();
        using (var first = new GameProcess(screen.Display, ["--data-dir", data.Path, "--scene", "Showroom"]))
        {
            // A blue value in the middle of the picture shows that the first copy is up and
            // drawing; without this wait the second might start before the first has claimed the
            // folder.
            first.Until(() => screen.Look()[640, 360].Blue > 0);

            AssertRefused("already running", "--data-dir", data.Path);
        }

        // The first copy was killed at the end of the block, so nothing it left in the folder may
        // keep the next one out.
        AssertRefused("display", "--data-dir", data.Path);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_is_closed_to_other_users_when_it_is_made_and_when_it_is_found_open()
    {
        data.Write("found/preferences.json", "{}");
        data.Write("found/keys/key.xml", "<key/>");
        string[] found = ["found", "found/preferences.json", "found/keys", "found/keys/key.xml"];
        // The modes are 755 for folders and 644 for files, so others can read all of it before the
        // program starts.
        foreach (var entry in found)
            File.SetUnixFileMode(data[entry], (UnixFileMode)(Directory.Exists(data[entry]) ? 0b111_101_101 : 0b110_100_100));

        AssertRefused("display", "--data-dir", data["made"]);
        AssertRefused("display", "--data-dir", data["found"]);

        string[] entries = ["made", "made/log.txt", "made/running.lock", .. found, "found/log.txt"];
        // The name is compared along with the octal mode so that a failure tells which entry is
        // wrong.
        Assert.All(entries, entry => Assert.Equal(
            (entry, Directory.Exists(data[entry]) ? "700" : "600"),
            (entry, Convert.ToString((int)File.GetUnixFileMode(data[entry]), 8))));
    }

    private static void AssertRefused(string mention, params string[] arguments)
    {
        using var game = new GameProcess(display: null, arguments);

        var (exitCode, complaints) = game.End();

        Assert.Equal(1, exitCode);
        // Two lines fail in Single; no output at all gives one empty string, which fails in
        // Contains.
        Assert.Contains(mention, Assert.Single(complaints.TrimEnd().Split('\n')));
    }
}
