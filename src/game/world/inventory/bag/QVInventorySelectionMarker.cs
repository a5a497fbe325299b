namespace QuorvaneNetwork;

/// <summary>Glides onto the slot of the bag that has the focus, and stays there while the focus is elsewhere.</summary>
public class QVInventorySelectionMarker : Widget
{
    /// <summary>Glides in a second. At 0 it jumps.</summary>
    public float TransitionSpeed = 5;

    public float MinimalTransitionDistance = 0.01f;

    private (Vector2 Position, Vector2 Scale, Vector2 Size, float Time)? origin;

    protected override void OnFrame()
    {
        if (Focus.Current is not InventorySlot { Display.TargetInventory.Type: Inventory.InventoryType.Main } slot ||
            QVGameDataManager.Instance.GetCurGameState() == eGameState.Tutorial)
            return;

        if (TransitionSpeed == 0)
            Rect.Centre = slot.Rect.Centre;
        else if (Vector2.Distance(Rect.Centre, slot.Rect.Centre) <= MinimalTransitionDistance)
            origin = null;
        else
            GlideTo(slot);
    }

    private void GlideTo(InventorySlot slot)
    {
        var from = origin ??= (Rect.Centre, Object.LocalScale, Rect.Size, Time.RealNow);
        float progress = (Time.RealNow - from.Time) * TransitionSpeed;
        Object.LocalScale = Maths.Lerp(from.Scale, slot.Object.LocalScale, progress);
        Rect.Size = Maths.Lerp(from.Size, slot.Rect.Size, progress);
        Rect.Centre = Maths.Lerp(from.Position, slot.Rect.Centre, progress);
    }
}
