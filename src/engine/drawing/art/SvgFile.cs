using System.Xml.Linq;

namespace Quorvane.Engine;

/// <summary>
/// An SVG file of the art folder, read when it is first needed. It may hold several pictures. Once they are all
/// recorded its elements are no longer wanted, so the collector may take them; the file is read again if they are.
/// </summary>
internal sealed class SvgFile(Func<XElement> read) : IAsset<SvgFile>
{
    private readonly WeakReference<XElement?> parsed = new(null);
    private readonly Lock reading = new();

    public static SvgFile Load(ContentFolder content, string path)
    {
        var file = content.FullPath($"art/{path}.svg");
        return new(() => XElement.Load(file));
    }

    /// <summary>The whole file, or the top-level svg or symbol element with that id.</summary>
    public XElement? Picture(string? id) =>
        id is null ? Root : Parts.FirstOrDefault(part => (string?)part.Attribute("id") == id);

    /// <summary>
    /// A document that shows one picture of this file at its natural size, with the shared definitions.
    /// </summary>
    public string Document(XElement picture, Rect viewBox, Vector2 size)
    {
        var root = Root;
        var document = new XElement(root.Name, root.Attributes());
        if (picture != root)
        {
            var shared = root.Elements().Where(element => element.Name.LocalName is "defs" or "style");
            document.Add(shared.Select(element => new XElement(element)));
            foreach (var attribute in picture.Attributes())
                document.SetAttributeValue(attribute.Name, attribute.Value);
        }
        document.Add(picture.Elements().Select(element => new XElement(element)));
        document.SetAttributeValue("width", size.X);
        document.SetAttributeValue("height", size.Y);
        document.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{viewBox.X} {viewBox.Y} {viewBox.Width} {viewBox.Height}"));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    public IEnumerable<XElement> Parts => Root.Elements()
        .Where(element => element.Name.LocalName is "svg" or "symbol" && element.Attribute("id") is not null);

    // A picture holds its whole tree, so while a caller has one this is the root that it came from.
    private XElement Root
    {
        get
        {
            lock (reading)
            {
                if (!parsed.TryGetTarget(out var root))
                    parsed.SetTarget(root = read());
                return root;
            }
        }
    }
}
