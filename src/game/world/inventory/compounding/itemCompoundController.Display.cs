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
        if (selection.Count > 1)
            SetCompoundButtonUI();
        else
            SetDefaultButtonUI();
    }

    public void SetDefaultButtonUI() => ShowButton(selectSprite, SelectText);

    public void SetCompoundButtonUI() => ShowButton(compoundSprite, CompoundText);

    public void RefreshCompoundDisplay()
    {
        if (CompoundDisplayObject?.Children is not { Count: Compound.maxMaterialCount } places)
            return;

        for (int index = 0; index < places.Count; index++)
            DrawIcon(places[index], selection.ElementAtOrDefault(index)?.Icon);
        CompoundDisplayObject.Get<UiGroup>()?.Alpha = IsSelecting ? 1 : 0.35f;
    }

    /// <summary>A place keeps its icon object; without a sprite it shows nothing.</summary>
    public void DrawIcon(SceneObject place, Sprite? sprite) =>
        (place.Child("icon")?.Get<Image>() ?? Icons.Add(place, "icon", null, iconSize)).Sprite = sprite;

    private void Refresh()
    {
        RefreshCompoundButtonUI();
        RefreshCompoundDisplay();
        hint?.Show(IsSelecting ? HowToChooseText : HowToStartText);
    }

    private void ShowButton(Sprite? look, int text)
    {
        compoundButton?.Get<Image>()?.Sprite = look;
        compoundButton?.Child("Text")?.Get<TableText>()?.Show(text);
    }
}
