namespace QuorvaneNetwork;

/// <summary>One kind of item, and how many of it were received.</summary>
public class UIMailItemSlot : Component
{
    public Image? image;
    public Label? txt_count;

    public void SetData(QVMail.sItemType type, int count)
    {
        if (Find.First<UIMail>() is not { } uiMail)
            return;
        image?.Sprite = uiMail.SpriteOf(type) ?? image.Sprite;
        txt_count?.Text = $"{count}";
    }
}
