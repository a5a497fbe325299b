namespace QuorvaneNetwork;

/// <summary>Shows the icon of the item that the picker above it holds, unless it has a sprite of its own.</summary>
public class ItemPicture : SpriteRenderer
{
    protected override void OnCreate() => Sprite ??= Object.GetInParents<IItemPicker>()?.Item?.Icon;
}
