/*
 * Checks that preferences and saves survive the end of a run, a failing disk and a damaged file.
 * Start opens a run on the same temporary folder and the same FailingDisk each time, so ending one
 * run and starting another stands for restarting the game.
 */
namespace Quorvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly FailingDisk disk = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Preferences_are_kept_when_the_game_ends()
    {
        using (Start())
        {
            Preferences.SetFloat("Volume", 0.5f);
            Preferences.SetString("Name", "타비");
        }

        // Name holds text, so asking for it as a number gives the default of 7.
        using (Start())
            Assert.Equal((0.5f, "타비", 7),
                (Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Name", 7)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_that_fails_at_any_step_says_so_and_leaves_the_earlier_one(int goodSteps)
    {
        using (Start())
        {
            Assert.True(SaveFile.Write("slot", "old"));
            // Lets the write get through 0, 1 or 2 steps before the disk fails.
            disk.StepsLeft = goodSteps;
            Assert.False(SaveFile.Write("slot", "new"));
            // Read in the same run as well, so the failed value must not linger in memory either.
            Assert.Equal("old", (string?)SaveFile.Read("slot"));
        }

        using (Start())
            Assert.Equal("old", (string?)SaveFile.Read("slot"));
    }

    [Theory]
    [InlineData("""{"slot": "sec""")]
    [InlineData("""{"slot": "second", "name": "\ud800"}""")]
    public void A_damaged_file_is_set_aside_and_its_backup_is_used_from_then_on(string damaged)
    {
        using (Start())
        {
            SaveFile.Write("slot", "first");
            // The second write leaves "first" as the backup, which is what the test expects to get
            // back.
            SaveFile.Write("slot", "second");
        }

        data.Write("saves.json", damaged);

        // The second start shows that the recovery lasts and that the damaged file, checked below,
        // is not overwritten.
        for (var start = 0; start < 2; start++)
        {
            using var run = Start();
            Assert.Equal("first", (string?)SaveFile.Read("slot"));
        }

        Assert.Equal(damaged, File.ReadAllText(data["saves.json.damaged1"]));
    }

    private HeadlessRun Start() => new(new() { DataFolder = data.Path, Disk = disk });
}
