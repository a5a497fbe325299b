/*
 * Ties a lock to the player's bag: the check only looks for the key's id, and the key is used when
 * the block opens.
 */
namespace QuorvaneNetwork;

/// <summary>A lock that opens for a key in the bag, and uses the key up.</summary>
public class QVObjectBlockHasKey : LockBlock
{
    public QVSoundData soundData;

    protected override bool KeyFits => KeyCheck();

    private static QVInventory? Bag => QVUnitInventory.OfPlayer?.MainInventory;

    public override bool Init()
    {
        soundData.SetSound();
        return base.Init();
    }

    public virtual bool KeyCheck() => Key is not null && Bag?.Contains(Key.ItemID) == true;

    public virtual void UseItem()
    {
        if (Key is null || Bag is not { } bag)
            return;

        bag.UseItem(Key.ItemID);
        bag.SortMainInventoryItem();
    }

    public override void Interaction()
    {
        // Runs once any interactionDelay has passed, before the base call uses the guarded object
        // and switches the block off.
        UseItem();
        base.Interaction();
    }

    protected override void PlayOpeningSound() => soundData.PlaySound();
}
