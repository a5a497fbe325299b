using static QuorvaneNetwork.QVInput;

namespace QuorvaneNetwork;

// Reading the keyboard and the game pad.
public partial class QVInputManager
{
    /// <summary>How fast a smoothed axis follows its keys, per second.</summary>
    private const float SmoothingRate = 3;

    private string axisHorizontal = "";
    private string axisVertical = "";

    protected virtual void InitializeAxis() =>
        (axisHorizontal, axisVertical) = ($"{InstanceID}_Horizontal", $"{InstanceID}_Vertical");

    protected virtual void SetMovement() => PrimaryMovement = FollowAxes(PrimaryMovement);

    protected virtual void SetSecondaryMovement() => SecondaryMovement = FollowAxes(SecondaryMovement);

    // A key that a panel takes while it is down is never reported as released, so its state decides, not the event.
    protected virtual void GetInputButtons()
    {
        foreach (var button in ButtonList)
        {
            if (Input.Pressed(button.ButtonID))
                button.TriggerButtonDown();
            else if (Input.Held(button.ButtonID))
                button.TriggerButtonPressed();
            else if (button.State.CurrentState == ButtonStates.ButtonPressed)
                button.TriggerButtonUp();
        }
    }

    protected virtual void GetLastNonNullValues()
    {
        if (PrimaryMovement.Length() > Threshold.X)
            LastNonNullPrimaryMovement = PrimaryMovement;
        if (SecondaryMovement.Length() > Threshold.X)
            LastNonNullSecondaryMovement = SecondaryMovement;
    }

    private Vector2 FollowAxes(Vector2 movement)
    {
        var axes = new Vector2(Input.Axis(axisHorizontal), Input.Axis(axisVertical));
        return SmoothMovement ? Maths.MoveTowards(movement, axes, SmoothingRate * Time.Delta) : axes;
    }
}
