namespace Quorvane.Engine;

/// <summary>The SVG files that hold a rig's parts. A skin's own version of a part has the id "part--skin".</summary>
internal sealed class Sheets
{
    private const string SkinMark = "--";

    private readonly Dictionary<string, string> pathById = [];
    private readonly ContentFolder content;

    public Sheets(ContentFolder content, ContentNode[] sheets)
    {
        this.content = content;
        foreach (var sheet in sheets)
        {
            foreach (var id in sheet.As<SvgFile>().Parts.Select(part => (string)part.Attribute("id")!))
                pathById.TryAdd(id, $"{sheet.Text}#{id}");
        }
    }

    /// <summary>Whether any skin has the part.</summary>
    public bool Has(string part) =>
        pathById.Keys.Any(id => id == part || id.StartsWith(part + SkinMark, StringComparison.Ordinal));

    public Sprite? Find(string part, string skin) =>
        (pathById.GetValueOrDefault(part + SkinMark + skin) ?? pathById.GetValueOrDefault(part)) is { } path
            ? content.Load<Sprite>(path)
            : null;
}
