namespace QuorvaneNetwork;

// How the selection and the button look.
public partial class itemCompoundController
{
    private const int SelectText = 450;
    private const int CompoundText = 451;
    private const int HowToStartText = 452;
    private const int HowToChooseText = 453;

    /// <summary>Has one child for each place in the selection.</summary>
    public SceneObject? CompoundDisplayObject;

    public Vector2 iconSize;

    /// <summary>Has an image, and a child "Text".</summary>
    public SceneObject? compoundButton;

    public Sprite? selectSprite, compoundSprite;

    /// <summary>Says what to do next.</summary>
    public TableText? hint;

    public void RefreshCompoundButtonUI()
    {
        bool ready = selection.Count > 1;
        compoundButton?.Get<Image>()?.Sprite = ready ? compoundSprite : selectSprite;
        compoundButton?.Child("Text")?.Get<TableText>()?.Show(ready ? CompoundText : SelectText);
    }

    public void RefreshCompoundDisplay()
    {
        if (CompoundDisplayObject?.Children is not { Count: Compound.maxMaterialCount } places)
            return;

        for (int index = 0; index < places.Count; index++)
            IconOf(places[index]).Sprite = selection.ElementAtOrDefault(index)?.Icon;
        CompoundDisplayObject.Get<UiGroup>()?.Alpha = IsSelecting ? 1 : 0.35f;
    }

    private void Refresh()
    {
        RefreshCompoundButtonUI();
        RefreshCompoundDisplay();
        hint?.Show(IsSelecting ? HowToChooseText : HowToStartText);
    }

    private Image IconOf(SceneObject place) =>
        place.Child("icon")?.Get<Image>() ?? Icons.Add(place, "icon", null, iconSize);
}
