namespace QuorvaneNetwork;

/// <summary>An action of the nurse. Her brain initialises it when she is created.</summary>
public abstract class QVAIAction : BrainAction
{
    public virtual void Init() => Initialization();

    protected override void OnFirstFrame() { }
}
