/*
 * Samples the screen after each step of a run and acts on what stays put. Sight turns the screen
 * into a short key, or "" when there is nothing to name; Look counts the steps for which that key
 * holds, then checks the texts and hands a new key to the callback. Keys already seen are kept, so
 * each is reported once.
 */
using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>Notices each new sight of a run, and fails it when a text overflows its box or lacks a glyph.</summary>
internal sealed class Lookout(Action<string>? sighted)
{
    /// <summary>A player looks at a screen for longer than this before doing anything.</summary>
    private const int SettledFrames = 10;

    private const int FramesBetweenChecks = 30;

    private readonly HashSet<string> seen = [];
    private string sight = "";
    private int frames;

    public void Watch(TestRun run) => run.Stepped += () => Look(run);

    private static string Sight()
    {
        if (Find.First<DialogueManager>() is { Info: { } line, DWindow: { } window })
        {
            var isChoosing = window.mainButton is { Enabled: false };
            // While the line's routine still runs the key is "", so the count for a line starts
            // only once it is done.
            return window.CurRoutine is { IsDone: false } ? "" : $"line {line.index}{(isChoosing ? " choices" : "")}";
        }

        if (Focus.Current?.Object.GetInParents<FocusScope>() is { } panel)
            return $"{Scenes.Current} {panel.Object.Path} {Screens.Highlighted?.Object.Name}".TrimEnd();
        if (Scenes.Current != SceneNames.Game)
            return Scenes.Current;
        if (QVGameDataManager.Instance.GetCurGameState() == eGameState.Production)
            return $"production row {Find.First<QVProductionManager>()?.Info.id}";
        if (QVGameDataManager.Instance.GetCurGameState() != eGameState.Play || Camera.Current is not { } camera)
            return "";

        // Walking within one 16 by 9 cell keeps the key: a camera at (30, 10) gives "2 1".
        var screen = Vector2.Round(camera.Object.Position / new Vector2(16, 9));
        var mood = QVGameDataManager.Instance.IsChased ? "chase" : $"{screen.X} {screen.Y}";
        return $"{RoomManager.Instance.currentRoomName} {mood}";
    }

    private void Look(TestRun run)
    {
        var now = Sight();
        frames = now == sight ? frames + 1 : 0;
        sight = now;
        // A key that holds is checked at counts 10, 40, 70 and so on; a change starts again from
        // 0.
        if (frames % FramesBetweenChecks != SettledFrames)
            return;

        if (Widgets.TextFaults() is [var fault, ..])
            throw run.Failure(fault);
        if (sight != "" && seen.Add(sight))
            sighted?.Invoke(sight);
    }
}
