/*
 * Plays the game to its credits from the command line and reports the outcome as an exit code. The
 * constructor registers the options and sets Play as the action, which passes the parsed values to
 * a Playthrough and runs it. It ends with a line on the time and catches, or with the failure's
 * message. Shoot serves the playthrough as its Sighted callback and Play itself on failure, so all
 * pictures share one counter and folder.
 */
using System.CommandLine;
using NightRounds;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

internal sealed class WalkthroughCommand : Command
{
    private readonly Option<string> controls =
        new Option<string>("--controls") { DefaultValueFactory = _ => "keyboard" }
            .AcceptOnlyFromAmong("keyboard", "touch");
    private readonly Option<QVLanguage> language = new("--language") { DefaultValueFactory = _ => QVLanguage.eng };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<(int, int)?> size = PlayOptions.NewSizeOption("The screen's size.");
    private readonly Option<string> shots =
        new("--shots") { Description = "A folder for a PNG of every room and screen." };
    private readonly Option<bool> reload = new("--reload") { Description = "Quit and continue after every save." };
    private readonly Option<bool> curious =
        new("--curious") { Description = "Try everything in reach, out of order, first." };

    public WalkthroughCommand() : base("walkthrough", "Plays from start-up to the credits through input alone.")
    {
        Option[] options = [controls, language, seed, size, shots, reload, curious];
        foreach (var option in options)
            Add(option);
        SetAction(Play);
    }

    private int Play(ParseResult parsed)
    {
        var (width, height) = parsed.GetValue(size) ?? (1280, 720);
        var folder = parsed.GetValue(shots);
        var taken = 0;
        // Without --shots there is no studio and Shoot does nothing. Being declared first, the
        // studio is disposed after the playthrough that takes pictures with it.
        using var studio = folder is null ? null : new Studio();
        using var playthrough = new Playthrough(new()
        {
            Controls = parsed.GetValue(controls)!,
            Language = parsed.GetValue(language),
            Seed = parsed.GetValue(seed),
            ScreenSize = new(width, height),
            Reloads = parsed.GetValue(reload),
            IsCurious = parsed.GetValue(curious),
            Diary = Console.WriteLine,
            Sighted = Shoot,
        });

        try
        {
            playthrough.Play();
            Console.WriteLine(
                $@"Finished in {playthrough.Duration:h\:mm\:ss} of play, caught {playthrough.Catches} times.");
            return 0;
        }
        catch (RunFailedException failure)
        {
            Shoot("failure");
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        // The null-conditional call skips its arguments too, so a null folder never reaches
        // Path.Combine. Slashes are replaced to keep every picture directly in the folder: a first
        // sight "a/b c" becomes 001_a.b_c.png.
        void Shoot(string sight) =>
            studio?.SavePng(Path.Combine(folder!, $"{++taken:000}_{sight.Replace('/', '.').Replace(' ', '_')}.png"));
    }
}
