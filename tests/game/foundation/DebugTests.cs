/*
 * Checks the debug tools through what they leave behind: the log history, the recorded lines and
 * the on-screen console. A fresh run is made for each test and disposed after it, and typed
 * commands are answered by the Greetings class at the end, which is found through the assembly
 * handed to that run.
 */
namespace QuorvaneNetwork.Tests;

public sealed class DebugTests : IDisposable
{
    private readonly TestRun run = new(new() { Assemblies = [typeof(DebugTests).Assembly] });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_history_keeps_the_latest_entries_each_in_its_own_colour_while_logging_is_on()
    {
        // The history holds 256 entries, so of 0 to 299 the oldest left is 300 - 256 = 44. The
        // message logged after the preference is cleared must not push that one out.
        for (var entry = 0; entry < 300; entry++)
            QVDebug.DebugLogTime(entry, entry == 298 ? "red" : "", displayFrameCount: entry == 299);
        Preferences.SetInt("DebugLogsEnabled", 0);
        QVDebug.DebugLogTime("unheard");

        Assert.Equal((256, 44), (QVDebug.LogHistory.Count, QVDebug.LogHistory[0].Message));
        Assert.EndsWith(
            "<color=red>298</color>\n<color=#82d3f9>[0]</color> <color=#f9a682>[00:00.000]</color> 299\n",
            QVDebug.LogHistoryText);
    }

    /// <summary>
    /// The name is matched with its first letter raised, and a double space yields no empty
    /// argument. One argument fits neither version of Greet, which take none or at least two.
    /// </summary>
    [Theory]
    [InlineData("   ", "Empty command")]
    [InlineData("foo", "Command Foo not found.")]
    [InlineData("greet", "Good night")]
    [InlineData("greet  Tavi Noor", "greet+Tavi+Noor")]
    [InlineData("greet Tavi", "A version of command Greet needs at least 2 arguments.")]
    public void A_typed_line_runs_the_version_of_its_command_that_fits(string line, string lastEntry)
    {
        QVDebug.DebugLogCommand(line);

        Assert.Equal(lastEntry, QVDebug.LogHistory[^1].Message);
    }

    [Fact]
    public void A_cast_is_drawn_only_in_the_debug_view_with_drawing_on()
    {
        Cast();
        Assert.Empty(DebugLines.Current);

        DebugLines.Shown = true;
        Cast();
        Preferences.SetInt("DebugDrawsEnabled", 0);
        Cast();

        // Three casts were made but one was recorded: the first came before the view was shown,
        // the third after drawing was turned off. A quarter turn swaps the half sizes 2 and 1, so
        // a corner of the box at (5, 0) lies at (5 - 1, 0 - 2).
        Assert.Equal(12, DebugLines.Current.Count);
        Assert.Equal(0, Vector2.Distance(new(4, -2), DebugLines.Current[0].From), 3);

        static void Cast() =>
            QVDebug.BoxCast(new(5, 0), new(4, 2), 90, Vector2.UnitX, 3, LayerMask.All, Color.Red, true);
    }

    [Fact]
    public void The_console_shows_the_messages_of_one_frame_and_hides_after_a_frame_without_any()
    {
        QVDebug.DebugOnScreen("speed", 1.5f, 30);
        QVDebug.DebugOnScreen("room", "301");
        var console = Find.First<DebugOnScreenConsole>()!;
        Assert.StartsWith("SPEED <color=#FFC400><size=40.5>1.5</size></color>\nROOM ", console.ConsoleText.Text);

        run.Step();
        // A new frame starts the text afresh, so this message stands alone instead of following
        // the two above.
        QVDebug.DebugOnScreen("alone");
        run.Step();
        Assert.StartsWith("ALONE", Assert.Single(console.ConsoleText.Lines));
        Assert.True(console.Object.Active);

        run.Step();
        Assert.False(console.Object.Active);
    }

    public static class Greetings
    {
        [QVDebugLogCommand]
        [QVDebugLogCommandArgumentCount(2)]
        public static void Greet(string[] words) => QVDebug.DebugLogTime(string.Join('+', words));

        [QVDebugLogCommand]
        public static void Greet() => QVDebug.DebugLogTime("Good night");
    }
}
