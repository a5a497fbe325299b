using static QuorvaneNetwork.QVInput;

namespace QuorvaneNetwork;

/// <summary>
/// All that the player's controls say: a movement and two buttons. In the mobile mode the on-screen pad writes them;
/// in the desktop mode they are read from the keyboard and the game pad.
/// </summary>
public class QVInputManager : QVSingleton<QVInputManager>
{
    public enum InputForcedModes { None, Mobile, Desktop }

    public enum MovementControls { Joystick, Arrows }

    /// <summary>How fast a smoothed axis follows its keys, per second.</summary>
    private const float SmoothingRate = 3;

    public bool InputDetectionActive = true;
    public InputForcedModes InputForcedMode = InputForcedModes.Desktop;
    public MovementControls MovementControl;
    public bool SmoothMovement;

    /// <summary>A movement longer than this x is remembered as the last one.</summary>
    public Vector2 Threshold = new(0.1f, 0.4f);

    private string axisHorizontal = "";
    private string axisVertical = "";

    /// <summary>The player's number, with which the names of her axes and buttons begin.</summary>
    public int InstanceID { get; set; } = 1;

    public bool IsMobile { get; private set; }

    public IMButton InteractButton => field ??= new(InstanceID, "Interact");
    public IMButton RunButton => field ??= new(InstanceID, "Run");

    public Vector2 PrimaryMovement { get; private set; }
    public Vector2 SecondaryMovement { get; private set; }
    public Vector2 LastNonNullPrimaryMovement { get; private set; }
    public Vector2 LastNonNullSecondaryMovement { get; private set; }

    private IMButton[] ButtonList => field ??= [InteractButton, RunButton];

    private bool HearsPad => IsMobile && InputDetectionActive;

    public void ControlsModeDetection() => SetMode(InputForcedModes.Mobile);

    /// <summary>The on-screen pad is shown in the mobile mode only.</summary>
    public void SetMode(InputForcedModes mode)
    {
        (InputForcedMode, IsMobile) = (mode, mode == InputForcedModes.Mobile);
        QVGUIManager.Instance.SetMobileControlsActive(IsMobile, MovementControl);
    }

    public void SetMovement(Vector2 movement) => PrimaryMovement = HearsPad ? movement : PrimaryMovement;

    public void SetHorizontalMovement(float value) => SetMovement(PrimaryMovement with { X = value });

    public void SetVerticalMovement(float value) => SetMovement(PrimaryMovement with { Y = value });

    public void SetSecondaryMovement(Vector2 movement) => SecondaryMovement = HearsPad ? movement : SecondaryMovement;

    public void SetSecondaryHorizontalMovement(float value) =>
        SetSecondaryMovement(SecondaryMovement with { X = value });

    public void SetSecondaryVerticalMovement(float value) => SetSecondaryMovement(SecondaryMovement with { Y = value });

    public void InteractButtonDown() => InteractButton.TriggerButtonDown();

    public void InteractButtonPressed() => InteractButton.TriggerButtonPressed();

    public void InteractButtonUp() => InteractButton.TriggerButtonUp();

    public void RunButtonDown() => RunButton.TriggerButtonDown();

    public void RunButtonPressed() => RunButton.TriggerButtonPressed();

    public void RunButtonUp() => RunButton.TriggerButtonUp();

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Name = nameof(QVInputManager);
        ControlsModeDetection();
        (axisHorizontal, axisVertical) = ($"{InstanceID}_Horizontal", $"{InstanceID}_Vertical");
    }

    protected override void OnFrame()
    {
        if (IsMobile || !InputDetectionActive)
            return;

        ReadMovement();
        foreach (var button in ButtonList)
            Read(button);
    }

    /// <summary>Going down and going up each last for the rest of one frame.</summary>
    protected override void OnLateFrame()
    {
        foreach (var button in ButtonList)
        {
            if (button.State.CurrentState == ButtonStates.ButtonDown)
                button.State.ChangeState(ButtonStates.ButtonPressed);
            else if (button.State.CurrentState == ButtonStates.ButtonUp)
                button.State.ChangeState(ButtonStates.Off);
        }
    }

    private void ReadMovement()
    {
        var axes = new Vector2(Input.Axis(axisHorizontal), Input.Axis(axisVertical));
        PrimaryMovement = SecondaryMovement =
            SmoothMovement ? Maths.MoveTowards(PrimaryMovement, axes, SmoothingRate * Time.Delta) : axes;
        if (PrimaryMovement.Length() > Threshold.X)
            LastNonNullPrimaryMovement = LastNonNullSecondaryMovement = PrimaryMovement;
    }

    // A key that a panel takes while it is down is never reported as released, so its state decides, not the event.
    private static void Read(IMButton button)
    {
        if (Input.Pressed(button.ButtonID))
            button.TriggerButtonDown();
        else if (Input.Held(button.ButtonID))
            button.TriggerButtonPressed();
        else if (button.State.CurrentState == ButtonStates.ButtonPressed)
            button.TriggerButtonUp();
    }
}
