namespace Quorvane.Playtest;

/// <summary>The ids of one kind that exist, against which the story's references are held.</summary>
internal sealed class StoryIds(ContentChecker content, string kind, IEnumerable<int> ids)
{
    private readonly HashSet<int> known = [.. ids];

    public void Require(Place place, int id)
    {
        if (!known.Contains(id))
            content.Report(place, $"There is no {kind} {id}.");
    }

    /// <summary>For a reference that may be left out by giving no id above 0.</summary>
    public void RequireIfGiven(Place place, int id)
    {
        if (id > 0)
            Require(place, id);
    }

    public static StoryIds Texts(ContentChecker content) => new(content, "text", TableFile
        .Rows(content, "Data/table/TextData_en.csv").Select(row => row.TryInt("id", out var id) ? id : -1));

    public static StoryIds Lines(ContentChecker content, string scene) =>
        new(content, "dialogue line", content.InScene<DialogueData>(scene).Select(line => line.index));
}
