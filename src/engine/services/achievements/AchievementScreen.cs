/*
 * Builds one row per catalogue entry, in catalogue order, and ends with a tally such as "2 / 5".
 * Progress for an id that the catalogue lacks is neither shown nor counted. List only adds rows,
 * so it is called once on a newly made screen, as GamesService does.
 */
namespace Quorvane.Engine;

/// <summary>The games service's list of achievements, the earned ones lit and dated.</summary>
public sealed class AchievementScreen : ServiceScreen
{
    private const float UnearnedAlpha = 0.4f;

    /// <summary>Has the children "icon", "name", "description", "earned" and "earned/date".</summary>
    public Template Row = null!;

    public SceneObject Rows = null!;
    public Label Tally = null!;

    internal void List(IReadOnlyList<AchievementInfo> catalogue, IReadOnlyDictionary<string, Achievement> progress)
    {
        var earnedCount = 0;
        foreach (var info in catalogue)
        {
            // Null both for an id without progress and for progress below 100 percent; the look,
            // the date and the count below hang on it.
            var earned = progress.GetValueOrDefault(info.Id) is { IsCompleted: true } done ? done : null;
            var row = Row.Create(Rows, made => made.Name = info.Id);
            var (icon, name) = (row.Child("icon")!.Require<Image>(), row.Child("name")!.Require<Label>());
            (icon.Sprite, name.Text) = (info.Icon, info.Name());
            icon.Alpha = name.Alpha = earned == null ? UnearnedAlpha : 1;
            row.Child("description")!.Require<Label>().Text = info.Description();
            row.Child("earned")!.SetActive(earned != null);
            // Without an earned entry this gives an empty text.
            row.Child("earned/date")!.Require<Label>().Text = $"{earned?.LastReported:yyyy-MM-dd}";
            earnedCount += earned == null ? 0 : 1;
        }

        Tally.Text = $"{earnedCount} / {catalogue.Count}";
    }
}
