/*
 * Declares the command line's options once, as static fields, and reads their values back from a
 * parse. NewCommand puts these same option objects into the root command, and an instance wraps
 * the result of parsing with it, so the properties look values up by object and not by name.
 * Explain turns a parse error into one line for the player. IsControls and ControlsTake also serve
 * PreparedRun, which holds the settings file to the same modes and wording.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace NightRounds;

/// <summary>The command line of the game.</summary>
public sealed class PlayOptions(ParseResult parsed)
{
    /// <summary>
    /// Must stay above ControlsOption: static fields are initialised in the order of the text, and
    /// that option reads this array while it is built.
    /// </summary>
    private static readonly string[] ControlsModes = ["keyboard", "touch"];

    private static readonly Option<string> ControlsOption =
        new Option<string>("--controls") { Description = "Play with keyboard and pad, or with the touch controls." }
            .AcceptOnlyFromAmong(ControlsModes);

    private static readonly Option<(int, int)?> SizeOption = NewSizeOption("The window's size in pixels.");
    private static readonly Option<bool> FullScreenOption =
        new("--fullscreen") { Description = "Fill the screen; F11 switches." };
    private static readonly Option<string> DataOption =
        new("--data-dir") { Description = "The folder for saves, preferences and the log." };
    private static readonly Option<string> ServerOption =
        new("--server") { Description = "A game server's URL, in place of the built-in one." };
    private static readonly Option<string> SceneOption =
        new("--scene") { Description = "For development: the scene to start in." };
    private static readonly Option<string> RoomOption =
        new("--room") { Description = "For development: the room to start in." };
    /// <summary>
    /// Nullable, so that an absent seed differs from a seed of 0; PreparedRun then takes one from
    /// the tick count.
    /// </summary>
    private static readonly Option<int?> SeedOption =
        new("--seed") { Description = "For development: the seed of all chance." };
    private static readonly Option<bool> DebugOption =
        new("--debug-view") { Description = "For development: show the debug lines." };

    public string? Controls => parsed.GetValue(ControlsOption);
    public (int Width, int Height)? Size => parsed.GetValue(SizeOption);
    public bool FullScreen => parsed.GetValue(FullScreenOption);
    public string? DataFolder => parsed.GetValue(DataOption);
    public string? Server => parsed.GetValue(ServerOption);
    public string? Scene => parsed.GetValue(SceneOption);
    public string? Room => parsed.GetValue(RoomOption);
    public int? Seed => parsed.GetValue(SeedOption);
    public bool DebugView => parsed.GetValue(DebugOption);

    /// <summary>
    /// An option that is declared but not listed here is unknown to the parser, which refuses it.
    /// </summary>
    public static RootCommand NewCommand() => new("Night Rounds, a stealth adventure.")
    {
        ControlsOption, SizeOption, FullScreenOption, DataOption, ServerOption,
        SceneOption, RoomOption, SeedOption, DebugOption,
    };

    /// <summary>
    /// The arity of exactly one is what lets ParseSize read the first token without a check.
    /// </summary>
    public static Option<(int, int)?> NewSizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>The parser's own words name .NET types, and may take several lines.</summary>
    public static string Explain(ParseError error) =>
        (error.SymbolResult as OptionResult ?? error.SymbolResult?.Parent as OptionResult)?.Option switch
        {
            var option when option == SeedOption => "--seed takes a whole number.",
            var option when option == ControlsOption =>
                $"--controls {ControlsTake(error.SymbolResult?.Tokens.LastOrDefault()?.Value)}",
            _ => error.Message.ReplaceLineEndings(" "),
        };

    /// <summary>
    /// The match is exact, so "Touch" is refused. The parser checks the option by itself; this is
    /// for a mode that comes from the settings file.
    /// </summary>
    public static bool IsControls(string mode) => ControlsModes.Contains(mode);

    /// <summary>The end of the sentence that refuses a mode of the controls, wherever it was given.</summary>
    public static string ControlsTake(string? mode) =>
        mode is null ? "takes keyboard or touch." : $"takes keyboard or touch, not \"{mode}\".";

    /// <summary>
    /// "1280x720" splits into 1280 and 720, both within the bounds, which are inclusive. "300x720"
    /// fails on the width, "1280x" on the empty height, and "1280X720" because the split knows the
    /// small x alone.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        const int Least = 320;
        const int Most = 8192;
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= Least and <= Most
            && int.TryParse(down, out var height) && height is >= Least and <= Most)
            return (width, height);

        // The error is what makes the parse fail; the null after it is also what an absent option
        // gives.
        argument.AddError($"--size takes a width and a height from {Least} to {Most}, such as 1280x720.");
        return null;
    }
}
