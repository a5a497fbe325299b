namespace QuorvaneNetwork;

/// <summary>An item with a picture, which a click in the bag shows large.</summary>
public class QVPhotoItem : QVInventoryItem
{
    /// <summary>One picture for each language, in the order of <see cref="QVLanguage"/>.</summary>
    public List<Sprite> resourceByCountry = [];

    /// <summary>The picture of an item that has no words on it, in place of a list.</summary>
    public Sprite? Picture;

    /// <summary>Set on the floor plan: the marks would mean nothing on another picture.</summary>
    public bool ShowsQuestMarks;

    public Sprite? GetResourceByLanguage(QVLanguage language) =>
        resourceByCountry.ElementAtOrDefault((int)language) ?? Picture;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        (Usable, Equippable, usableItemDetailType) = (true, false, usableDetailType.map);
    }
}
