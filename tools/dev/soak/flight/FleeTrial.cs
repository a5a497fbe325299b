using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>
/// At every place of every floor nurse's round, Tavi comes into her sight standing, walking and running, and flees as
/// the game tells her to: round a corner first, then into a hide spot. A catch that no "!" came before is a loss, and
/// so is a floor on which no more than <see cref="LeastShare"/> percent of the flights get away.
/// </summary>
internal sealed class FleeTrial : Trial
{
    private const int LeastShare = 50;

    protected override void Try()
    {
        foreach (var floor in Flights.Floors)
        {
            var name = floor.Replace("Room ", "", StringComparison.Ordinal);
            var ends = new List<FlightEnd>();
            foreach (var flight in Scaled(Flights.Over(floor)))
            {
                Case($"{flight}", dice =>
                {
                    var end = Flights.Fly(flight, dice.Next());
                    ends.Add(end);
                    Require(end.Outcome != Outcome.CaughtUnwarned, $"caught with no \"!\": {end.Told}");
                });
            }

            var seen = ends.FindAll(end => end.Outcome != Outcome.Unseen);
            var away = seen.Count(end => end.Outcome == Outcome.Away);
            Count($"{name}_seen", seen.Count);
            Count($"{name}_away", away);
            Count($"{name}_away_percent", seen.Count == 0 ? 0 : 100 * away / seen.Count);
            foreach (var place in seen.GroupBy(end => end.Flight.Place).Where(ends => ends.All(end => end.Outcome != Outcome.Away)))
            {
                Count($"{name}_places_without_a_way");
                Console.WriteLine($"# no way out at {place.Key}: {place.First().Told}");
            }
            foreach (var caught in seen.Where(end => end.Outcome != Outcome.Away))
                Console.WriteLine($"# caught: {caught.Flight}: {caught.Told}");
            Case($"{name} share", _ => Require(seen.Count == 0 || 100 * away > LeastShare * seen.Count,
                $"on {floor} {away} of {seen.Count} flights get away"));
        }
    }
}
