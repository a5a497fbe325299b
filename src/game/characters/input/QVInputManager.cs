using static QuorvaneNetwork.QVInput;

namespace QuorvaneNetwork;

/// <summary>
/// All that the player's controls say: a movement and two buttons. In the mobile mode the on-screen pad writes them;
/// in the desktop mode they are read from the keyboard and the game pad.
/// </summary>
public partial class QVInputManager : QVSingleton<QVInputManager>
{
    public enum InputForcedModes { None, Mobile, Desktop }

    public enum MovementControls { Joystick, Arrows }

    public bool InputDetectionActive = true;
    public InputForcedModes InputForcedMode = InputForcedModes.Desktop;
    public MovementControls MovementControl;
    public bool SmoothMovement;

    /// <summary>A movement longer than this x is remembered as the last one.</summary>
    public Vector2 Threshold = new(0.1f, 0.4f);

    /// <summary>The player's number, with which the names of the axes and buttons begin.</summary>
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
        Initialization();
    }

    protected override void OnFrame()
    {
        if (IsMobile || !InputDetectionActive)
            return;

        SetMovement();
        SetSecondaryMovement();
        GetInputButtons();
        GetLastNonNullValues();
    }

    protected override void OnLateFrame() => ProcessButtonStates();

    protected virtual void Initialization()
    {
        Object.Name = nameof(QVInputManager);
        ControlsModeDetection();
        InitializeAxis();
    }

    /// <summary>Going down and going up each last for the rest of one frame.</summary>
    protected virtual void ProcessButtonStates()
    {
        foreach (var button in ButtonList)
        {
            if (button.State.CurrentState == ButtonStates.ButtonDown)
                button.State.ChangeState(ButtonStates.ButtonPressed);
            else if (button.State.CurrentState == ButtonStates.ButtonUp)
                button.State.ChangeState(ButtonStates.Off);
        }
    }
}
