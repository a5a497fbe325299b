namespace QuorvaneNetwork;

/// <summary>The joystick's touch layer, which has the layer stack close its ring and knob as it starts.</summary>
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
