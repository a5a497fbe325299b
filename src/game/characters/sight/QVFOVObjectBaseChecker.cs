namespace QuorvaneNetwork;

/// <summary>Highlights the usable objects in view, and knows which of them are hide spots.</summary>
public class QVFOVObjectBaseChecker : QVFieldOfView
{
    private readonly List<QVHideObject> hideList = [];

    /// <summary>As of the last look.</summary>
    public bool IsHideObjectDetected() => hideList.Count > 0;

    public override SceneObject? GetFirstObject() => hideList.Find(static spot => !spot.IsDestroyed)?.Object;

    protected override void TargetOn(SceneObject target)
    {
        var usable = target.Get<QVObjectBase>();
        usable?.ShowEffectUI();
        if (usable is not QVHideObject spot)
            return;

        hideList.Add(spot);
        QVActionButtonEvent.DetactionSuccess();
    }

    protected override void TargetOff(SceneObject target)
    {
        var usable = target.Get<QVObjectBase>();
        usable.Alive()?.HideEffectUI();
        if (usable is not QVHideObject spot)
            return;

        hideList.Remove(spot);
        QVActionButtonEvent.DetactionFail();

        // Along a row of lockers the next is already in view, and the action button must go on saying so.
        if (IsHideObjectDetected())
            QVActionButtonEvent.DetactionSuccess();
    }

    protected override void OnEnable() => AllEventOff();

    protected override void OnDisable() => AllEventOff();
}
