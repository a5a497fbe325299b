namespace QuorvaneNetwork;

/// <summary>One key of the number pad. It is dead while the pad shows a wrong or a right answer.</summary>
public class NumberPadClickEvent : Component
{
    /// <summary>Left empty, it is the pad that the key lies in.</summary>
    public DoorLockController? controller;

    /// <summary>Left empty, the key listens to the button beside it. Set, the scene binds that button itself.</summary>
    public Button? myButton;

    /// <summary>The key of the keyboard that presses it.</summary>
    public Key? Shortcut;

    /// <summary>Takes the focus after the shortcut, so that the confirm key submits what was typed.</summary>
    public Control? submitKey;

    public QVSoundData sound;

    /// <summary>Raised with the key's object.</summary>
    public Signal<SceneObject> clickEvent { get; } = new();

    public void ClickNumberPad()
    {
        if (controller is not null && (controller.isWrongAnimPlayCheck() || controller.isComplete))
            return;

        sound.PlaySound();
        clickEvent.Raise(Object);
    }

    public void SetButton()
    {
        if (myButton is not null)
            return;

        myButton = Object.Get<Button>();
        myButton?.Clicked.Add(ClickNumberPad);
    }

    protected override void OnCreate()
    {
        sound.SetSound();
        controller ??= Object.GetInParents<DoorLockController>();
        SetButton();
    }

    protected override void OnFrame()
    {
        if (Shortcut is not { } key || !Input.Pressed(key))
            return;

        ClickNumberPad();
        Focus.Set(submitKey ?? myButton);
    }
}
