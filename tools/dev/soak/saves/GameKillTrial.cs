using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>The victim is a <see cref="SaverCommand"/>: the game with its own server inside, as it ships.</summary>
internal sealed class GameKillTrial : KillTrial
{
    private const int SavesTimed = 7;

    protected override void Kill(string folder, int times)
    {
        // Each life reports what the kill before it has left.
        for (var life = 0; life <= times; life++)
            Case($"life {life}", dice => Live(folder, dice, isFirst: life == 0));
    }

    private static int[] Numbers(string list) => [.. list.Split(',').Select(int.Parse)];

    private void Live(string folder, Random dice, bool isFirst)
    {
        using var game = new Child("soak", "saver", folder, $"{Ledger.Next.Number}");
        var found = game.ReadLine()?.Split(' ');
        Require(found is [_, _, _], "The game did not start again.");
        var moment = Ledger.Audit(Numbers(found[0]), Numbers(found[1]), int.Parse(found[2]));
        Require(Directory.GetFiles(folder, "*.damaged*") is [], "A file was left damaged.");
        if (!isFirst)
            CountKill(moment);

        // The first save of a life is slow for all the code that it wakes, and would be killed before it began.
        for (var saves = isFirst ? SavesTimed : 1; saves > 0; saves--)
        {
            Require(Hear(game), "The game stopped before it saved.");
            var clock = Stopwatch.StartNew();
            Require(Hear(game), "The game stopped while it saved.");
            if (isFirst)
                Durations.Add(clock.Elapsed);
        }

        Require(Hear(game), "The game stopped after it saved.");
        game.Kill(after: Moment(dice));
        while (Hear(game))
            continue;
    }

    private bool Hear(Child game)
    {
        var line = game.ReadLine();
        if (line == SaverCommand.Begun)
            Ledger.Begun();
        else if (line == SaverCommand.Saved)
            Ledger.Saved();
        return line != null;
    }
}
