namespace QuorvaneNetwork;

/// <summary>Lets every button, and every step of the focus, be heard.</summary>
public class ControlSounds : QVPersistentSingleton<ControlSounds>
{
    public QVSoundData clickSound;
    public QVSoundData focusSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        clickSound.SetSound();
        focusSound.SetSound();
        Focus.Moved.Add(_ => focusSound.PlaySound());
        Ui.AnyClicked.Add(button =>
        {
            // One that covers the screen, such as the one that turns a dialogue's page, is not a button to the ear.
            if (button.ShowsFocus)
                clickSound.PlaySound();
        });
    }
}
