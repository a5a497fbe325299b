/*
 * Shows, hides and fills the in-game HUD through references set on the component, and skips a
 * reference that is null. Init records once the alphas that the joystick and the buttons start
 * with, and SetMobileControlsActive gives them back to the groups it shows. The first frame writes
 * the points and closes the pause and death screens, which also turns focus navigation off.
 */
namespace QuorvaneNetwork;

/// <summary>The HUD: it shows or hides the touch controls, and holds a level's screens, bars and texts.</summary>
public class QVGUIManager : QVSingleton<QVGUIManager>
{
    public Canvas? MainCanvas;
    public SceneObject? HUD;
    public List<ProgressBar> HealthBars = [];
    public SceneObject? PauseScreen;
    public SceneObject? DeathScreen;
    public UiGroup? Buttons;
    public UiGroup? Arrows;
    public UiGroup? Joystick;
    public Label? PointsText;
    public Label? LevelText;
    /// <summary>
    /// Pads with zeros: 42 points read "000042".
    /// </summary>
    public string PointsTextPattern = "000000";

    private float initialJoystickAlpha;
    private float initialButtonsAlpha;
    private bool initialized;

    public virtual void SetHUDActive(bool state)
    {
        SetAvatarActive(state);
        PointsText?.Enabled = state;
        LevelText?.Enabled = state;
    }

    public virtual void SetAvatarActive(bool state) => HUD?.SetActive(state);

    public virtual void SetMobileControlsActive(bool state, QVInputManager.MovementControls control)
    {
        // A caller may come before OnCreate, and the alphas must be recorded before Show first
        // sets one to 0.
        Init();
        Show(Joystick, state && control == QVInputManager.MovementControls.Joystick, initialJoystickAlpha);
        // Arrows take the joystick's starting alpha, as none is recorded for them.
        Show(Arrows, state && control == QVInputManager.MovementControls.Arrows, initialJoystickAlpha);
        Show(Buttons, state, initialButtonsAlpha);
    }

    public virtual void SetPauseScreen(bool state) => ShowScreen(PauseScreen, state);

    public virtual void SetDeathScreen(bool state) => ShowScreen(DeathScreen, state);

    public virtual void UpdateHealthBar(float current, float min, float max, string playerID)
    {
        foreach (var bar in HealthBars.Where(bar => bar.PlayerId == playerID))
            bar.UpdateBar(current, min, max);
    }

    public virtual void RefreshPoints() => PointsText?.Text = GameManager.Instance.Points.ToString(PointsTextPattern);

    public virtual void SetLevelName(string name) => LevelText?.Text = name;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnFirstFrame()
    {
        RefreshPoints();
        SetPauseScreen(false);
        SetDeathScreen(false);
    }

    private void Init()
    {
        // A second pass could record the 0 that Show gives a hidden group, and that group would
        // then stay invisible when shown.
        if (initialized)
            return;
        initialized = true;
        (initialJoystickAlpha, initialButtonsAlpha) = (Joystick?.Alpha ?? 0, Buttons?.Alpha ?? 0);
        Object.Name = nameof(QVGUIManager);
    }

    private static void Show(UiGroup? group, bool shown, float alpha)
    {
        group?.Alpha = shown ? alpha : 0;
        group?.Object.SetActive(shown);
    }

    private static void ShowScreen(SceneObject? screen, bool shown)
    {
        if (screen == null)
            return;
        screen.SetActive(shown);
        // Both screens share this switch, so the latest call decides it; a null screen leaves it
        // as it was.
        Focus.NavigationEnabled = shown;
    }
}
