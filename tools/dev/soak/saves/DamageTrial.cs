/*
 * Founds one sound data folder and gives each case its own copy, in which one file is damaged
 * before the game starts. Each outcome has its own rule: a stopped login is allowed only for the
 * database and must leave the files alone, and slots may be lost only with a key. Otherwise the
 * game must show the founded slots and have kept the damaged file. A last case removes the
 * database altogether.
 */
using System.Text.Json;
using System.Text.Unicode;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Truncates or garbles one file of a player's data folder, and starts the game on it.</summary>
internal sealed class DamageTrial : Trial
{
    private const string Database = "server.db";
    private const int CasesForEachFile = 30;

    private static readonly string[] Files =
        ["saves.json", "preferences.json", "tokens.dat", "site-data.dat", "keys/*", Database];

    protected override void Try()
    {
        using var start = new TemporaryFolder();
        Prepare("a sound folder", _ => Household.Found(start.Path));
        foreach (var file in Files)
        {
            foreach (var number in Enumerable.Range(0, Scaled(CasesForEachFile)))
                Case($"{file} {number}", dice => Damage(start.Path, file, number, dice));
        }

        Case("a server that has lost the slots", _ => LoseDatabase(start.Path));
    }

    private void Damage(string start, string name, int number, Random dice)
    {
        using var folder = Household.Copy(start);
        var file = Directory.GetFiles(folder.Path, name).Single();
        // Both are read before the damage is written, so saves holds the sound bytes even when
        // saves.json is the file to be damaged.
        var (saves, sound) = (File.ReadAllBytes(folder["saves.json"]), File.ReadAllBytes(file));
        // Number 0 empties the file, other multiples of 3 cut it short and the rest garble it. Odd
        // numbers also lose the backup: 3 is cut without one, 6 is cut with it and 4 is garbled
        // with it.
        var damaged = number == 0 ? []
            : number % 3 == 0 ? sound[..dice.Next(sound.Length)]
            : Mutator.Garble(sound, dice);
        File.WriteAllBytes(file, damaged);
        if (number % 2 == 1)
            File.Delete(file + ".bak");
        Count("files");

        using var saver = new Saver(new() { DataFolder = folder.Path, ServerLog = _ => { } });
        if (!LogsIn(saver.Run))
        {
            Require(name == Database, "The login was stopped.");
            Require(File.ReadAllBytes(file).SequenceEqual(damaged), "The damaged database was written to.");
            Require(File.ReadAllBytes(folder["saves.json"]).SequenceEqual(saves), "The device's saves were changed.");
            Count("logins_stopped");
            return;
        }

        // Damage that leaves a file well formed, or hits a database's free space, is none that the game could see.
        var isKept = Household.Keeps(folder.Path, damaged);
        // Only the database, a key, or bytes that still parse as JSON may go without a copy set
        // aside.
        Require(isKept || name is Database or "keys/*" || IsJson(damaged), "The damaged file was not kept.");
        Count(isKept ? "kept" : "still_readable");
        if (Saver.Slots().SequenceEqual(Household.Slots))
        {
            saver.Enter();
            return;
        }

        // From here the slots differ from the founded ones. Only a damaged key excuses that, and
        // then both the key and the old saves must have been kept.
        Require(name == "keys/*", $"The slots hold {Ledger.Show(Saver.Slots())}.");
        Require(isKept && Household.Keeps(folder.Path, saves), "The account is gone, and its saves with it.");
        Count("accounts_lost_with_saves_copied_aside");
    }

    private static void LoseDatabase(string start)
    {
        using var folder = Household.Copy(start);
        var saves = File.ReadAllBytes(folder["saves.json"]);
        File.Delete(folder[Database]);

        using var saver = new Saver(new() { DataFolder = folder.Path });
        saver.Run.ReachMenu();
        saver.Enter().Complete(new(3, Slot: 3, IsPaid: false));
        // Slot 3 holds the save just made, and the first two must be empty because the new
        // database knows nothing of them.
        Require(Saver.Slots() is [Saver.Empty, Saver.Empty, 3, ..], "The device kept slots that the server lacks.");
        Require(Household.Keeps(folder.Path, saves), "The saves were not copied aside.");
    }

    /// <summary>False when the game has said instead that the server cannot read its storage.</summary>
    private static bool LogsIn(TestRun run)
    {
        string[] steps = ["start", "guest", "notice-read"];
        // Allows one press more than there are steps, so a step may come up twice before the login
        // is said to go round.
        for (var taken = 0; taken <= steps.Length; taken++)
        {
            run.Until(() => IsStopped() || Sight.Shows("new_game") || steps.Any(Sight.Shows), seconds: 30);
            if (IsStopped() || Sight.Shows("new_game"))
                return !IsStopped();
            // When several steps show at once, the latest is pressed: with start and guest both
            // visible, it is guest.
            run.Operate(steps.Last(Sight.Shows)).Pass(0.5f);
        }

        throw run.Failure($"The login goes round in {run.Describe()}.");

        static bool IsStopped() => Sight.Shows("damaged-read") || Sight.Shows("PopupControl/Message");
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            using var parsed = JsonDocument.Parse(bytes);
            // The parser can accept a string whose bytes are not valid UTF-8, so the encoding is
            // checked apart. An empty file does not parse and gives false.
            return Utf8.IsValid(bytes);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
