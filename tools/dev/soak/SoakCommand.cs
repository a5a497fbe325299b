/*
 * Runs one trial within this process when a name is given, and otherwise starts this same program
 * once for each name in the table, several at a time. A child gets the parent's scale, seed and
 * case prefix, so it takes the one-trial path with equal options. Its verdict comes back only as
 * an exit code, 0 for no loss, and the parent counts the others and ends with 1 if there were any.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary><c>./dev soak</c>: the trials of docs/soak.md, each in a process of its own.</summary>
internal sealed class SoakCommand : Command
{
    // The longest come first, so that the short ones fill the time beside them.
    private static readonly OrderedDictionary<string, Func<Trial>> Trials = new()
    {
        ["dead_ends"] = () => new DeadEndTrial(),
        ["game_kills"] = () => new GameKillTrial(),
        ["input"] = () => new RandomInputTrial(),
        ["server_kills"] = () => new ServerKillTrial(),
        ["flee"] = () => new FleeTrial(),
        ["searches"] = () => new SearchTrial(),
        ["wire"] = () => new WireTrial(),
        ["mutants"] = () => new MutantTrial(),
        ["damage"] = () => new DamageTrial(),
        ["disk"] = () => new FullDiskTrial(),
        ["crowd"] = () => new CrowdTrial(),
    };

    /// <summary>
    /// Other names are refused while the command line is parsed, so the lookup in Trials cannot
    /// miss.
    /// </summary>
    private readonly Option<string> trial =
        new Option<string>("--trial") { Description = "Only this trial." }.AcceptOnlyFromAmong([.. Trials.Keys]);
    private readonly Option<string> only =
        new("--case") { Description = "Only the cases whose names begin so, told step by step." };
    private readonly Option<double> scale =
        new("--scale") { Description = "Multiplies every count: 0.1 is a quick look.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> jobs =
        new("--jobs") { Description = "How many trials run at once.", DefaultValueFactory = _ => 4 };

    public SoakCommand() : base("soak", "Kills, starves, damages and pesters the game, and fails on any loss.")
    {
        foreach (var option in (Option[])[trial, only, scale, seed, jobs])
            Add(option);
        Add(new SaverCommand());
        SetAction(line =>
        {
            var options = new SoakOptions(line.GetValue(scale), line.GetValue(seed), line.GetValue(only) ?? "");
            // Without a name, all trials run. Fewer than one job is raised to 1, because
            // MaxDegreeOfParallelism throws on 0 and takes -1 as no limit.
            var isSound = line.GetValue(trial) is { } name
                ? Trials[name]().Run(name, options)
                : RunAll(options, Math.Max(1, line.GetValue(jobs)));
            return isSound ? 0 : 1;
        });
    }

    private static bool RunAll(SoakOptions options, int atOnce)
    {
        var (clock, failed) = (Stopwatch.StartNew(), 0);
        // Unbuffered, a worker takes one name whenever it is free, which keeps the order of the
        // table. Parallel.ForEach may otherwise hand out names in chunks, and a long trial would
        // hold up those queued behind it.
        var inOrder = Partitioner.Create(Trials.Keys, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, new() { MaxDegreeOfParallelism = atOnce }, name =>
        {
            using var child = new Child(["soak", "--trial", name, .. options.AsArguments()]);
            // Read to the end before asking for the exit code: a child that fills the pipe waits
            // for a reader and would never exit. Writing it in one piece also keeps the figures of
            // trials that run side by side apart.
            Console.Write(child.ReadToEnd());
            if (child.ExitCode != 0)
                Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"failed_trials {failed}\nseconds {clock.Elapsed.TotalSeconds:0}");
        return failed == 0;
    }
}
