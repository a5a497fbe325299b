namespace QuorvaneNetwork;

/// <summary>The bag, as the layer stack and the tutorial see it.</summary>
public interface IInventoryPanel
{
    /// <summary>The icon of the card key in the first equipment slot, if there is one.</summary>
    Sprite? FirstCardKeyIcon { get; }

    bool GetInventoryState();

    void CloseInventory();

    void AddinventoryButtonCallback(Action callback);

    void ClearinventoryButtonCallback();

    void AddinventoryCardKeyCallback(Action callback);

    void ClearinventoryCardKeyCallback();
}
