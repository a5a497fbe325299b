using System.CommandLine;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>
/// <c>./dev dead-ends</c>: along each road, at every moment at which the story changes, saves at each punch clock in
/// reach, quits to the title, continues, and plays to the credits. It fails when one of these saves cannot be finished.
/// </summary>
internal sealed class DeadEndsCommand : Command
{
    private readonly Option<string> road = new Option<string>("--road") { Description = "Only this road." }
        .AcceptOnlyFromAmong([.. Road.Both.Select(each => each.Name)]);
    private readonly Option<int?> leg =
        new("--leg") { Description = "Only the stretch after this many saves, in this process." };
    private readonly Option<double> scale =
        new("--scale") { Description = "The part of the detours to take: 0.1 is a quick look.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> jobs =
        new("--jobs") { Description = "How many stretches are played at once.", DefaultValueFactory = _ => 4 };

    public DeadEndsCommand() : base("dead-ends", "Saves at every clock after every change of the story, and plays on.")
    {
        foreach (var option in (Option[])[road, leg, scale, jobs])
            Add(option);
        SetAction(line =>
        {
            var roads = Road.Both.Where(each => line.GetValue(road) is not { } name || each.Name == name).ToList();
            if (line.GetValue(leg) is { } number)
            {
                DeadEndSearch.TakeDetours(roads[0], number, line.GetValue(scale), Console.WriteLine);
                return 0;
            }

            var search = new DeadEndSearch(Math.Max(1, line.GetValue(jobs)), line.GetValue(scale));
            search.Run(roads);
            foreach (var (figure, value) in search.Figures)
                Console.WriteLine($"{figure} {value}");
            search.DeadEnds.ForEach(Console.Error.WriteLine);
            return search.DeadEnds.Count == 0 ? 0 : 1;
        });
    }
}
