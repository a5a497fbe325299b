namespace QuorvaneNetwork;

/// <summary>The torch as a sensor: it shows the light objects in its cone, and hides them as they leave it.</summary>
public class QVFOVLightChecker : QVFieldOfView
{
    private QVUnit? bearer;

    protected override void TargetOn(SceneObject target) => target.Get<QVObjectLight>()?.LightOn();

    protected override void TargetOff(SceneObject target) => target.Alive()?.Get<QVObjectLight>()?.LightOff();

    protected override void OnCreate() => bearer = Object.Get<QVUnit>();

    // The interaction asks its sensors only while nothing is in reach, so a thing in reach would never be lit.
    protected override void OnLateFrame()
    {
        if (bearer is { IsHiding: true })
            AllEventOff();
        else
            Look();
    }
}
