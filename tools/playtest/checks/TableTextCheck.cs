using QuorvaneNetwork;

namespace Quorvane.Playtest;

/// <summary>Every text that a widget names by id is in its table.</summary>
internal sealed class TableTextCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var text in content.Everywhere<TableText>().Where(text => text.Id >= 0 && text.Text == ""))
            content.Report(text.Object.Origin, $"The {text.Table} table has no text {text.Id}.");
    }
}
