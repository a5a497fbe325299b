/*
 * Renders one still picture of a room, some templates or a running scene and prints where it was
 * saved. Look starts a run from Setup, fills it through Play or Exhibit, applies the daylight and
 * guide options and saves the PNG. A scene takes precedence over a room, and a room over
 * templates. Expected failures end as a message and exit code 1.
 */
using System.CommandLine;
using NightRounds;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

internal sealed class LookCommand : Command
{
    private readonly Option<string> room =
        new("--room") { Description = "A whole room; with --scene, the room to start in." };
    private readonly Option<string[]> templates =
        new("--template") { Description = "Templates, side by side.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<string> scene = new("--scene") { Description = "A scene as the window shows it." };
    private readonly Option<int> frames =
        new("--frames") { Description = "Frames to play first.", DefaultValueFactory = _ => 90 };
    private readonly Option<Key[]> keys =
        new("--press") { Description = "Keys to press after that.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<QVLanguage> language = new("--language") { DefaultValueFactory = _ => QVLanguage.eng };
    private readonly Option<string> controls =
        new Option<string>("--controls").AcceptOnlyFromAmong("keyboard", "touch");
    private readonly Option<(int, int)?> size =
        PlayOptions.NewSizeOption("The picture's size; a room takes what it needs.");
    private readonly Option<bool> unlit = new("--unlit") { Description = "In daylight, without the light map." };
    private readonly Option<bool> guides = new("--guides") { Description = "Show the plan's cells and the colliders." };
    private readonly Option<string> output =
        new("--out") { Description = "The PNG to write.", DefaultValueFactory = _ => "artifacts/look.png" };

    public LookCommand() : base("look", "Draws a room, templates or a scene with the game's renderer into a PNG.")
    {
        Option[] options = [room, templates, scene, frames, keys, language, controls, size, unlit, guides, output];
        foreach (var option in options)
            Add(option);
        SetAction(parsed =>
        {
            // Only these three kinds of exception become a short message; any other passes through
            // to the caller.
            try
            {
                Look(parsed);
                return 0;
            }
            catch (Exception fault) when (fault is RunFailedException or ContentException or FileNotFoundException)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
    }

    private void Look(ParseResult parsed)
    {
        // Disposal runs in reverse, so the run ends before the studio whose painter it uses.
        using var studio = new Studio();
        using var run = new TestRun(Setup(parsed));
        Drawing.Painter = studio.Painter;
        // The preferences are written before any content is created, so whatever reads them on
        // opening finds the chosen language.
        Preferences.SetInt(PreferenceKeys.Language, (int)parsed.GetValue(language));
        Preferences.SetFloat(PreferenceKeys.Volume, 1);

        // The list pattern for templates wants at least one path, so a missing or empty list falls
        // through to the failure.
        if (parsed.GetValue(scene) is { } name)
            Play(run, name, parsed);
        else if (parsed.GetValue(room) is { } roomName)
            Exhibit.Room(run, roomName, keepSize: parsed.GetValue(size) is not null);
        else if (parsed.GetValue(templates) is [_, ..] paths)
            Exhibit.Templates(run, paths);
        else
            throw run.Failure("Say what to look at: --room, --template or --scene.");

        // This has to follow the branches above, which bring the scene and its camera into being.
        // Without a current camera the option has no effect.
        if (parsed.GetValue(unlit) && Camera.Current is { } camera)
            camera.Lit = false;
        // The guides come last, and no step of the run follows before the picture is taken.
        if (parsed.GetValue(guides))
            new SceneObject("Guides").Add<Guides>();
        studio.SavePng(parsed.GetValue(output)!);
        Console.WriteLine(Path.GetFullPath(parsed.GetValue(output)!));
    }

    private RunSetup Setup(ParseResult parsed)
    {
        // The fallback applies to this first size only. Look checks the option itself again, so an
        // explicit 1280x720 keeps a room's picture at that size, while leaving it out lets the
        // room set its own.
        var (width, height) = parsed.GetValue(size) ?? (1280, 720);
        var setup = new RunSetup { ScreenSize = new Vector2(width, height) };
        // Without --controls there is no default, and the setting is left out altogether.
        if (parsed.GetValue(controls) is { } mode)
            setup.Settings["controls"] = mode;
        if (parsed.GetValue(room) is { } name)
            setup.Settings["room"] = name;
        return setup;
    }

    /// <summary>
    /// Plays the frames first and then the keys in the order given, each followed by half a second.
    /// With two keys the picture therefore shows the game half a second after the second one, and
    /// without keys right after the frames.
    /// </summary>
    private void Play(TestRun run, string name, ParseResult parsed)
    {
        run.Open(name);
        run.Step(parsed.GetValue(frames));
        foreach (var key in parsed.GetValue(keys) ?? [])
            run.Press(key).Pass(0.5f);
    }
}
