namespace Quorvane.Engine;

/// <summary>A text file, named by its whole path from the content folder.</summary>
public sealed record TextAsset(string Text) : IAsset<TextAsset>
{
    public static TextAsset Load(ContentFolder content, string path) => new(content.Text(path));
}
