/*
 * Draws content files at random, spoils their text with Mutator and has the game's own readers
 * take it in under Mutant.Feed, which lets a ContentException pass and turns other exceptions into
 * a loss. Tables and scene files are put into a TestRun as replacement files, while subtitles go
 * straight to their parser. Draws are made with repetition, so a file may come up more than once,
 * each time spoilt afresh.
 */
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>The game's own tables, subtitles and scene files, spoilt and handed to the code that reads them.</summary>
internal static class ContentMutants
{
    private static readonly ContentFolder Content = ContentFolder.Locate();

    /// <summary>By a part of the table's path; the first that fits.</summary>
    private static readonly (string Path, Action Read)[] TableReaders =
    [
        ("/Text", () => QVTextManager.Instance.Init()),
        ("/instance_", () => QVObjectInstanceTable.Instance.Init()),
        ("/Item/", () => new SceneObject("Recipes").Add<ItemCompoundManager>()),
        ("/Object/", () => new SceneObject("Dialogues").Add<DialogueTable>().LoadObjectData()),
        ("/QuestData", () => new QVQuestTable().Reload()),
        ("/QuestCondition", () => new QVQuestConditionTable().Reload()),
        ("/quest_notie", () => new QVQuestNotieTable().Reload()),
        ("/production_", () => new QVProductionDataTable().Reload()),
        ("/ClearQuest", () => new QVClearQuestTable().Reload()),
        ("/ClearObject", () => new QVClearObjectTable().Reload()),
        ("/ClearDialogue", () => new QVClearDialogueTable().Reload()),
    ];

    public static void Tables(Random dice, int count)
    {
        // Of the text tables only the English ones are kept as targets; tables elsewhere all stay.
        var tables = Content.Files("Data", ".csv").Where(path => !path.Contains("/Text") || path.EndsWith("_en.csv"));
        foreach (var path in dice.GetItems([.. tables], count))
        {
            // A table of any language stands in for the English one, which a new player's game reads.
            var source = path.Replace("_en.csv", $"{dice.Pick(Enum.GetValues<QVLanguage>()).FileSuffix()}.csv");
            // A path without "_en.csv" is unchanged by the replacement above, so such a table is
            // spoilt from its own text. Either way the result is filed under the path that was
            // drawn.
            var text = Mutator.Text(Content.Text(source), dice);
            using var run = new TestRun(new() { Files = { [path] = text } }) { Tolerates = Mutant.IsClearError };
            Mutant.Feed(text, () =>
            {
                // A table that fits no reader makes First throw, which counts as a loss, so a new
                // kind of table needs an entry in TableReaders.
                TableReaders.First(reader => path.Contains(reader.Path)).Read();
                // What goes wrong only in the next step is then still caught by Feed, with the
                // input at hand.
                run.Step();
            });
        }
    }

    public static void Subtitles(Random dice, int count)
    {
        foreach (var path in dice.GetItems([.. Content.Files("video", ".srt")], count))
        {
            var text = Mutator.Text(Content.Text(path), dice);
            Mutant.Feed(text, () =>
            {
                var parser = new SRTParser(new TextAsset(text));
                // Asks for each second from 0 to 119, so that lookups as well as parsing meet the
                // spoilt times.
                for (var second = 0; second < 120; second++)
                    parser.GetForTime(second);
            });
        }
    }

    public static void SceneFiles(Random dice, int count)
    {
        string[] kinds = ["scenes", "rooms", "templates"];
        string[] sources = [.. kinds.SelectMany(kind => Content.Files(kind, ".yaml"))];
        // The index keeps the keys apart when one file is drawn twice, as ToDictionary throws on a
        // repeated key. If the third draw is a room, it becomes templates/Mutant2.yaml: rooms are
        // loaded as templates.
        var files = dice.GetItems(sources, count).Index().ToDictionary(
            each => $"{(each.Item.StartsWith("scenes") ? "scenes" : "templates")}/Mutant{each.Index}.yaml",
            each => Mutator.Text(Content.Text(each.Item), dice));
        using var run = new TestRun(new() { Files = files }) { Tolerates = Mutant.IsClearError };
        // All the files share one run, but each is fed by itself, so a loss names the input that
        // caused it.
        foreach (var (path, text) in files)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (path.StartsWith("scenes"))
                Mutant.Feed(text, () => Scenes.Inspect(name));
            else
                Mutant.Feed(text, () => Assets.Load<Template>(name).Inspect());
        }
    }
}
