namespace QuorvaneNetwork;

/// <summary>The joystick's touch layer, which starts with its own ring and knob hidden.</summary>
public class JoyStickTouchController : Component
{
    public SceneObject? bg;
    public SceneObject? knob;

    protected override void OnFirstFrame()
    {
        foreach (var part in new[] { bg, knob }.OfType<SceneObject>())
            QVLayerEvent.OnHideUI(part);
    }
}
