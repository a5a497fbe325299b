namespace Quorvane.Engine;

/// <summary>A button that shows one of its options, and opens the list of all of them.</summary>
public sealed class Dropdown : Button
{
    private const float Gap = 6;

    private readonly List<Button> rows = [];

    public List<string> Options { get; set; } = [];
    public int Index { get; set; }
    public Label? Caption { get; set; }

    /// <summary>An inactive panel on a canvas of its own, which holds the list.</summary>
    public SceneObject? Popup { get; set; }

    /// <summary>An inactive button in the list, with a label, that is copied for each option.</summary>
    public Button? Row { get; set; }

    /// <summary>Raised when the player picks another option.</summary>
    public Signal<int> Changed { get; } = new();

    public void Close() => Popup?.SetActive(false);

    protected internal override void Confirm()
    {
        base.Confirm();
        if (Popup is null || Row?.Object.Parent is not { } list)
            return;

        while (rows.Count < Options.Count)
            AddRow(Row.Object.Copy(list).Require<Button>(), rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Object.SetActive(i < Options.Count);
            rows[i].Object.GetInChildren<Label>()?.Text = Options.ElementAtOrDefault(i);
        }

        Popup.SetActive(true);
        PlaceBelow(UiRect.Of(list));
        Focus.Set(rows.ElementAtOrDefault(Index));
    }

    protected override void OnLateFrame() => Caption?.Text = Options.ElementAtOrDefault(Index);

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void AddRow(Button row, int index)
    {
        rows.Add(row);
        row.Object.Name = $"option {index}";
        row.Clicked.Add(() =>
        {
            Close();
            if (Index != index)
                Changed.Raise(Index = index);
        });
    }

    private void PlaceBelow(UiRect list)
    {
        var own = Rect.Bounds;
        list.Size = list.Size with { X = own.Width };
        list.Object.Get<Layout>()?.Arrange();
        float bottom = MathF.Max(own.Y - Gap - list.Size.Y, Ui.Area.Y + Gap);
        list.Centre = new Vector2(own.Centre.X, bottom + list.Size.Y / 2);
    }
}
