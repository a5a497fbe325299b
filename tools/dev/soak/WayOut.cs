using Quorvane.Harness;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>
/// A patient player, who closes, answers and waits until play or the title is back. It never opens the options, whose
/// way to the title would hide a pause that has leaked.
/// </summary>
internal static class WayOut
{
    private const int Patience = 600;
    private const int SteadyFrames = 10;
    private const int StepsTried = 40;

    private static readonly Key[] Walks = [Key.W, Key.A, Key.S, Key.D];

    private static bool IsOut => Sight.IsPlaying || Sight.IsAtTitle || IsAtNotice;

    // Two start-up scenes, which only a developer opens, exist to show a notice whose one answer is to quit.
    private static bool IsAtNotice => Sight.Shows("maker/notice");

    /// <param name="first">The answer that it tries first on anything that is open.</param>
    public static void FindWayOut(this TestRun run, Random dice, Key first = Key.Escape)
    {
        for (var tries = 0; !StaysOut(run); tries++)
        {
            if (tries == Patience)
                throw run.Failure($"Neither play nor the title can be reached from {run.Describe()}.");

            if (Focus.Scope != null && tries % 4 < 3)
                run.Press(tries % 4 == 0 ? first : tries % 4 == 1 ? Key.Escape : Key.Enter);
            else if (tries % 8 == 7)
                Fumble(run, dice);
            run.Pass(0.25f);
        }
    }

    /// <summary>As <see cref="FindWayOut"/>, but play counts only once Tavi has answered to the controls.</summary>
    /// <returns>Where that ended.</returns>
    public static string RegainControl(this TestRun run, Random dice)
    {
        for (var tries = 0; tries < StepsTried; tries++)
        {
            run.FindWayOut(dice);
            if (!Sight.IsPlaying)
                return IsAtNotice ? "at_quit_notice" : "at_title";

            var from = run.Player.Object.Position;
            if (run.Player.IsHiding)
                run.Act().Pass(1);
            else if (run.Walk(new(dice.Next(-1, 2), dice.Next(-1, 2)), seconds: 0.2f).Player.Object.Position != from)
                return "in_play";
        }

        throw run.Failure($"Tavi does not move from {run.Player.Object.Position} in {run.Room}, {run.Describe()}.");
    }

    private static bool StaysOut(TestRun run)
    {
        for (var frame = 0; frame < SteadyFrames && IsOut; frame++)
            run.Step();
        return IsOut;
    }

    // A lesson waits for a walk, a run, the action or the control that it points at.
    private static void Fumble(TestRun run, Random dice)
    {
        var walk = dice.Pick(Walks);
        run.Hold(walk, Key.Shift).Pass(0.3f);
        run.Release(walk, Key.Shift).Press(Key.E);
        var offered = Sight.Pressable().FindAll(control => control.Object.Name is not ("OptionButton" or "to_title"));
        if (offered.Count > 0)
            run.Click(Widgets.PlaceOf(dice.Pick(offered).Object));
    }
}
