namespace QuorvaneNetwork;

/// <summary>Folds and unfolds a panel of card keys.</summary>
public class EquipmentInvenAnimController : Component
{
    private const string IsFold = "isFold";

    public Animator _equipmentanimator = null!;

    /// <summary>How many times the state "fold_down" plays before the panel closes by itself.</summary>
    public float LapTime = 3;

    private Sequence? foldWatch;

    public void InverseAnimState() => _equipmentanimator.SetBool(IsFold, !_equipmentanimator.GetBool(IsFold));

    public void ForceOpenInvenAnim() => _equipmentanimator.SetBool(IsFold, true);

    public void ForceCloseInvenAnim() => _equipmentanimator.SetBool(IsFold, false);

    public void ForceCloseCoroutineInvenAnim()
    {
        foldWatch?.Stop();
        foldWatch = StartSequence(_equipmentanimator.ClearAfter(IsFold, "fold_down", LapTime));
    }
}
