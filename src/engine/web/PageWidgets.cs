using System.Xml;
using System.Xml.Linq;
using AngleSharp.Dom;

namespace Quorvane.Engine;

/// <summary>
/// A page's elements as widgets. Each kind of element has its look in a template of content/templates/web, and each
/// widget is named after its element's id.
/// </summary>
internal sealed class PageWidgets
{
    private readonly List<(IElement Element, SceneObject Widget, Label? Text)> parts = [];
    private readonly WebPage page;

    public PageWidgets(WebPage page, SceneObject pane)
    {
        this.page = page;
        AddChildren(page.Body, pane);
    }

    /// <summary>Shows what the page's scripts have changed. The widgets stay, and with them the focus.</summary>
    public void Refresh()
    {
        foreach (var (element, widget, text) in parts)
        {
            text?.Text = element.TextContent.Trim();
            widget.SetActive(!element.HasAttribute("hidden") && element.Parent != null);
        }
    }

    private static Sprite? PictureOf(IElement svg)
    {
        try
        {
            var picture = XElement.Parse(svg.OuterHtml);
            // A link could name a file of this machine, or another origin.
            picture.Descendants().Attributes().Where(link => link.Name.LocalName == "href").Remove();
            var sprite = Sprite.FromSvg("a picture of the page", picture);
            return sprite.Size is { X: > 0, Y: > 0 } ? sprite : null;
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            return null;
        }
    }

    private void AddChildren(IElement parent, SceneObject holder)
    {
        foreach (var element in parent.Children)
        {
            var kind = element.LocalName == "div" ? "section" : element.LocalName;
            if (kind is not ("main" or "section" or "nav" or "h1" or "p" or "small" or "strong" or "button" or "svg"))
                continue;

            var widget = Assets.Load<Template>($"web/{kind}").Create(holder, made => made.Name = element.Id ?? kind);
            parts.Add((element, widget, widget.GetInChildren<Label>()));
            widget.Get<Button>()?.Clicked.Add(() => page.Click(element));
            if (kind == "svg")
                widget.Require<Image>().Sprite = PictureOf(element);
            else if (widget.Get<LayoutGroup>() != null)
                AddChildren(element, widget);
        }
    }
}
