namespace QuorvaneNetwork;

/// <summary>Lets a button of the HUD open the bag of whatever scene it is in.</summary>
public class BagButton : Component
{
    public void Toggle() => Find.First<QVInventoryInputManager>()?.ToggleInventory();
}
