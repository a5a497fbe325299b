namespace QuorvaneNetwork;

/// <summary>The bag, as the layer stack and the tutorial see it.</summary>
public interface IInventoryPanel
{
    bool GetInventoryState();

    void CloseInventory();

    void AddinventoryButtonCallback(Action callback);

    void ClearinventoryButtonCallback();

    void AddinventoryCardKeyCallback(Action callback);

    void ClearinventoryCardKeyCallback();
}
