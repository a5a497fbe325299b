namespace QuorvaneNetwork;

/// <summary>Shows a text of the tables in the label on its object, and follows the language.</summary>
public class TableText : Component, EventListener<QVLanguageEvent>
{
    public enum TextTable { UI, Story, Location }

    /// <summary>Below 0 the label is left to whoever else writes it.</summary>
    public int Id = -1;

    public TextTable Table;

    public string Text => Table switch
    {
        TextTable.Story => QVTextManager.Instance.GetText(Id),
        TextTable.Location => QVTextManager.Instance.GetLoctionText(Id),
        _ => QVTextManager.Instance.GetUIText(Id),
    };

    public void Show(int id)
    {
        Id = id;
        if (Id >= 0)
            Object.Require<Label>().Text = Text;
    }

    public void OnEvent(QVLanguageEvent change) => Show(Id);

    protected override void OnCreate()
    {
        this.EventStartListening();
        Show(Id);
    }

    protected override void OnDestroy() => this.EventStopListening();
}
