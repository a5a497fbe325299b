using Quorvane.Harness;

namespace Quorvane.Playtest;

public sealed class CaughtException : Exception;

/// <summary>Reads dialogues, follows tutorials and watches productions, until Tavi can move again.</summary>
internal sealed class Screens(TestRun run)
{
    private const float LongestSilence = 90;
    private const float Glance = 0.25f;
    private const int QuietFrames = 4;

    /// <summary>The control that a tutorial wants pressed.</summary>
    public static Button? Highlighted =>
        Find.First<QVHighlightUIManager>()?.Object.GetAllInChildren<Button>().FindLast(button => button.IsUsable);

    public Queue<int> Answers { get; set; } = [];

    /// <summary>Whether nothing but Tavi's walk is going on.</summary>
    public bool IsQuiet => run.State == eGameState.Play && Dialogues?.CurRoutine is null &&
        Find.First<QVProductionManager>()?.IsRunning != true;

    private static DialogueManager? Dialogues => Find.First<DialogueManager>();

    /// <summary>Returns in play, when the game scene has been left, or when something awaited is shown.</summary>
    /// <exception cref="CaughtException">The game is over.</exception>
    public void Settle(Func<bool>? awaited = null)
    {
        var (quiet, silentSince) = (0, Time.RealNow);
        while (quiet < QuietFrames && Scenes.Current == SceneNames.Game && awaited?.Invoke() != true)
        {
            if (run.State == eGameState.GameOver)
                throw new CaughtException();
            if (Answer())
                silentSince = Time.RealNow;
            if (Time.RealNow - silentSince > LongestSilence)
                throw run.Failure($"The game stalls in {run.State}, with the focus on [{Focus.Current}].");

            quiet = IsQuiet ? quiet + 1 : 0;
            run.Step();
        }
    }

    private bool Answer()
    {
        if (Dialogues is { Info.nextType: not DialogueData.NextType.Gameover, DWindow: { } window })
        {
            if (window.CurRoutine is { IsDone: false })
                return false;

            var choices = window.selectObjects.Find(panel => panel.selectObject!.Object.Active)?.selectButton;
            Press(choices?[Answers.TryDequeue(out var answer) ? answer : 0] ?? window.mainButton!);
            return true;
        }

        if (Highlighted is not { } wanted)
            return false;
        Press(wanted);
        return true;
    }

    private void Press(Button button)
    {
        run.Pass(Glance);
        if (!button.IsUsable)
            return;

        if (QVInputManager.Instance.IsMobile)
            run.Click(button.Object);
        else
            run.Choose(button.Object);
    }
}
