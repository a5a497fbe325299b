namespace Quorvane.Engine;

/// <summary>A component that hears every inventory event while it is enabled.</summary>
public abstract class InventoryListener : Component
{
    public abstract void OnInventoryEvent(InventoryEvent notice);

    protected override void OnEnable() => InventoryEvent.Raised.Add(OnInventoryEvent);

    protected override void OnDisable() => InventoryEvent.Raised.Remove(OnInventoryEvent);
}
