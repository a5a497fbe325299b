namespace Quorvane.Engine;

/// <summary>
/// Raises a signal when it is clicked or confirmed. Its rectangle takes the press; it needs no picture.
/// </summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    protected internal override void Confirm()
    {
        Ui.AnyClicked.Raise(this);
        Clicked.Raise();
    }
}
