namespace QuorvaneNetwork;

/// <summary>Something in the way. Using it starts the dialogue of its step, and is refused in a chase.</summary>
public class QVObjectBlock : QVObjectBase
{
    /// <summary>Shown while the block is in the player's view.</summary>
    public SceneObject? EffectObject;

    public override bool InteractionConnect()
    {
        if (!base.InteractionConnect())
            return false;

        instance!.InteractionDelegateVoid += instance.OnDialogue;
        return true;
    }

    public override bool InteractionCheck() => BaseInteractionCheck() && !Refusal.BecauseOfChase();

    public virtual bool BaseInteractionCheck() => base.InteractionCheck();

    public override void ShowEffectUI() => EffectObject.Alive()?.SetActive(true);

    public override void HideEffectUI() => EffectObject.Alive()?.SetActive(false);
}
