/*
 * Walks a table of readers, cuts each reader's scaled count into batches and runs every batch as a
 * case of its own, named after the reader and the batch number. The case's dice drive the
 * mutations, and its length goes into the totals.
 */
namespace Quorvane.Dev;

/// <summary>Feeds spoilt input to everything that reads some. It may log an error or skip it, but not throw.</summary>
internal sealed class MutantTrial : Trial
{
    private const int Batch = 100;

    private static readonly (string Name, int Count, Action<Random, int> Feed)[] Readers =
    [
        ("tables", 20_000, ContentMutants.Tables),
        ("subtitles", 15_000, ContentMutants.Subtitles),
        ("scene_files", 20_000, ContentMutants.SceneFiles),
        ("save_records", 15_000, RecordMutants.Read),
        ("save_records_played", 500, RecordMutants.Play),
        ("replies", 15_000, MessageMutants.Replies),
        ("page_messages", 15_000, MessageMutants.PageMessages),
    ];

    protected override void Try()
    {
        foreach (var (name, count, feed) in Readers)
        {
            // The last batch may be short: 250 inputs make cases 0, 1 and 2 of 100, 100 and 50.
            foreach (var (number, batch) in Enumerable.Range(0, Scaled(count)).Chunk(Batch).Index())
            {
                Case($"{name} {number}", dice =>
                {
                    feed(dice, batch.Length);
                    Count("all", batch.Length);
                    Count(name, batch.Length);
                });
            }
        }
    }
}
