/*
 * Show keeps the lit flag and the actionObjects in step, and Init starts them dark. The flag gates
 * InteractionCheck, InteractionConnect hooks the follow-ups onto instance, and OnInteraction fires
 * them.
 */
namespace QuorvaneNetwork;

/// <summary>Something that shows only under the torch. While lit it can be used, once.</summary>
public class QVObjectLight : QVObjectBase
{
    public enum LightCheckState { CheckOut, CheckIn }

    /// <summary>Shown while it is lit.</summary>
    public List<SceneObject> actionObjects = [];

    public LightCheckState check { get; private set; }

    public override bool Init()
    {
        base.Init();
        Show(false);
        return true;
    }

    public void LightOn() => Show(true);

    public void LightOff() => Show(false);

    public override bool InteractionCheck() => base.InteractionCheck() && check == LightCheckState.CheckIn;

    public override bool InteractionConnect()
    {
        if (!base.InteractionConnect())
            return false;

        // Delegates run in the order they were added, so the dialogue is called before EventEnd
        // switches the object off.
        instance!.InteractionEndDelegateVoid += instance.OnDialogue;
        instance.InteractionEndDelegateVoid += EventEnd;
        return true;
    }

    public override bool OnInteraction()
    {
        if (!base.OnInteraction())
            return false;

        // The void delegate goes first, so handlers on the object delegate run after EventEnd has
        // switched this object off.
        instance?.InteractionEndDelegateVoid?.Invoke();
        instance?.InteractionEndDelegateObject?.Invoke();
        return true;
    }

    public virtual void EventEnd() => Object.SetActive(false);

    private void Show(bool lit)
    {
        check = lit ? LightCheckState.CheckIn : LightCheckState.CheckOut;
        foreach (var shown in actionObjects)
            shown.Alive()?.SetActive(lit);
    }
}
