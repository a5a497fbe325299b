using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>
/// The random searches of the tests, on fresh stories and for longer than the tests give them. The tests mark them
/// and read the two variables in tests/Searches.cs: each search draws stories for so many seconds, and adds how many
/// it tried to the tally.
/// </summary>
internal sealed partial class SearchTrial : Trial
{
    private const int SecondsEach = 120;
    private const int LongestCase = 180;

    protected override void Try()
    {
        var root = Path.GetDirectoryName(ContentFolder.Locate().Root)!;
        var tally = Path.GetTempFileName();
        try
        {
            // The searches take longer together than a case may: a search that hangs is stopped by the test host.
            var (built, told) = (true, "");
            foreach (var project in Directory.GetFiles(Path.Combine(root, "tests"), "*.csproj", SearchOption.AllDirectories))
                built = built && Run(root, ["build", project, "-c", "Release", "-v", "quiet"], [], out told);
            Prepare("the tests built", _ => Require(built, told));
            if (!built)
                return;

            var seconds = Scaled(SecondsEach);
            var filter = "Category=search" + (Only == "" ? "" : $"&FullyQualifiedName~.{Only}");
            var passed = Run(root,
                ["test", "NightRounds.slnx", "-c", "Release", "--no-build", "--filter", filter,
                    "--blame-hang-timeout", $"{seconds + LongestCase}s", "--blame-hang-dump-type", "none"],
                [("SEARCH_SECONDS", $"{seconds}"), ("SEARCH_TALLY", tally)], out told);

            var failures = Failures(told);
            var searches = File.ReadLines(tally).Select(line => line.Split(' ')).ToList();
            foreach (var (name, tried) in searches.Select(fields => (fields[0], long.Parse(fields[1]))))
            {
                Count("stories", tried);
                Count(name, tried);
                Case(name, _ => Require(!failures.TryGetValue(name, out var failure), $"{failure}"));
            }
            Count("searches", searches.Count);
            Prepare("every search", _ =>
                Require(searches.Count > 0 && (passed || failures.Count > 0), $"the tests did not run as they should:\n{told}"));
        }
        finally
        {
            File.Delete(tally);
        }
    }

    /// <summary>A failed test's message, with the seed of its story, by the name of its method.</summary>
    private static Dictionary<string, string> Failures(string told) =>
        FailedTest().Matches(told).ToDictionary(match => match.Groups["name"].Value, match => match.Groups["message"].Value.Trim());

    private static bool Run(string root, string[] arguments, (string, string)[] variables, out string told)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_CLI_UI_LANGUAGE"] = "en";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        told = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    [GeneratedRegex(@"^\s*Failed [\w.]*\.(?<name>\w+) \[.*?\]\s*$\s*Error Message:(?<message>.*?)^\s*Stack Trace:",
        RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FailedTest();
}
