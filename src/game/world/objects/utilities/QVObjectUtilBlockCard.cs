namespace QuorvaneNetwork;

/// <summary>Lets any object be used only with a card key in hand.</summary>
public class QVObjectUtilBlockCard : InteractionSound, IQVObjectUtil
{
    /// <summary>Without one there is no lock.</summary>
    public QVInventoryItem? cardItem;

    /// <summary>What is said when it refuses outside a chase.</summary>
    public int lockDialogue = -1;

    public bool OnInteractionCheck()
    {
        if (cardItem is null || EquipCheck())
            return true;

        Refusal.ByLock(lockDialogue);
        return false;
    }

    public virtual bool EquipCheck() =>
        cardItem is QVEquipmentItem card &&
        Find.First<QVUnitInventory>()?.WeaponInventory?.CheckEquipmentItemActivated(card.equipmentIdx) == true;
}
