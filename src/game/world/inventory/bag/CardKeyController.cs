namespace QuorvaneNetwork;

/// <summary>Shows the card key in hand on the HUD.</summary>
public class CardKeyController : Component
{
    public Image? iconImage;

    public void Setup() => RefreshEquipmentIcon(null);

    public void RefreshEquipmentIcon(Sprite? card)
    {
        iconImage?.Sprite = card;
        iconImage?.Color = Color.White.WithAlpha(card is null ? 0 : 1);
    }

    protected override void OnCreate() => RefreshEquipmentIcon(iconImage?.Sprite);
}
