namespace QuorvaneNetwork;

/// <summary>The torch as a sensor: it shows the light objects in its cone, and hides them as they leave it.</summary>
public class QVFOVLightChecker : QVFieldOfView
{
    private QVUnit? bearer;
    private QVUnitInteraction? hands;

    // What lies at Tavi's feet is outside the cone, and would offer itself without being usable.
    protected override bool Sees(SceneObject target) => target == hands?.TargetObject || base.Sees(target);

    protected override void TargetOn(SceneObject target) => target.Get<QVObjectLight>()?.LightOn();

    protected override void TargetOff(SceneObject target) => target.Alive()?.Get<QVObjectLight>()?.LightOff();

    protected override void OnCreate() => (bearer, hands) = (Object.Get<QVUnit>(), Object.Get<QVUnitInteraction>());

    // The interaction asks its sensors only while nothing is in reach, so a thing in reach would never be lit.
    protected override void OnLateFrame()
    {
        if (bearer is { IsHiding: true })
            AllEventOff();
        else
            Look();
    }
}
