namespace QuorvaneNetwork;

/// <summary>Names a key on the label beside it, for the keyboard or the pad, whichever the player last used.</summary>
public class KeyHint : Component
{
    public string Keyboard = "";
    public string Pad = "";

    private Label Label => field ??= Object.Require<Label>();

    protected override void OnLateFrame() => Label.Text = Input.LastUsed == Device.Pad ? Pad : Keyboard;
}
