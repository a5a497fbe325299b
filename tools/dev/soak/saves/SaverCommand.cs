using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>The game that <see cref="GameKillTrial"/> kills. It reports what it found, and then saves.</summary>
internal sealed class SaverCommand : Command
{
    public const string Begun = "begun";
    public const string Saved = "saved";

    // An orphan must not save for ever.
    private const int MostSaves = 50;

    public SaverCommand() : base("saver")
    {
        var (folder, first) = (new Argument<string>("folder"), new Argument<int>("first-save"));
        Add(folder);
        Add(first);
        Hidden = true;
        SetAction(line => Play(line.GetRequiredValue(folder), line.GetValue(first)));
    }

    private static void Play(string folder, int first)
    {
        using var saver = new Saver(new() { DataFolder = folder });
        var beforeLogin = Saver.Slots();
        saver.Run.ReachMenu();
        var timeMachines = Sight.GameData.CashTimemachinesCount;
        Console.WriteLine($"{Ledger.Show(beforeLogin)} {Ledger.Show(Saver.Slots())} {timeMachines}");

        saver.Enter();
        foreach (var save in Enumerable.Range(first, MostSaves).Select(Save.Numbered))
            saver.Complete(save, () => Console.WriteLine(Begun), () => Console.WriteLine(Saved));
    }
}
