/*
 * Gives on-screen controls a down, a pressed and an up call for each of these buttons, whether or
 * not the button exists. Each call is null-conditional, so with a null button it ends there: no
 * state changes and nothing is kept for later. With a button, it reaches the IMButton trigger,
 * which runs a callback or moves the state machine, just as InteractButtonDown does.
 */
using static QuorvaneNetwork.QVInput;

namespace QuorvaneNetwork;

// Buttons that the controls have room for. Only Interact and Run are made, so these stay empty and their operations do
// nothing.
public partial class QVInputManager
{
    public bool ForceWeaponMode;

    /// <summary>
    /// Get-only, so only an initialiser or a constructor can fill it. To bring a button to life,
    /// build it on first read as InteractButton does, since its name needs InstanceID: 1 and "Jump"
    /// give "1_Jump". Add it to ButtonList too, or GetInputButtons never polls it and
    /// ProcessButtonStates never moves it on from ButtonDown.
    /// </summary>
    public IMButton? JumpButton { get; }
    public IMButton? DashButton { get; }
    public IMButton? CrouchButton { get; }
    public IMButton? ShootButton { get; }
    public IMButton? SecondaryShootButton { get; }
    public IMButton? ReloadButton { get; }
    public IMButton? PauseButton { get; }
    public IMButton? TimeControlButton { get; }
    public IMButton? SwitchCharacterButton { get; }
    public IMButton? SwitchWeaponButton { get; }

    /// <summary>
    /// Starts at Off, the first member of ButtonStates. ProcessAxisAsButton takes and returns this
    /// type, and needs the last result passed back in to tell a new push from a held one.
    /// </summary>
    public ButtonStates ShootAxis { get; set; }
    public ButtonStates SecondaryShootAxis { get; set; }

    public void JumpButtonDown() => JumpButton?.TriggerButtonDown();

    public void JumpButtonPressed() => JumpButton?.TriggerButtonPressed();

    public void JumpButtonUp() => JumpButton?.TriggerButtonUp();

    public void DashButtonDown() => DashButton?.TriggerButtonDown();

    public void DashButtonPressed() => DashButton?.TriggerButtonPressed();

    public void DashButtonUp() => DashButton?.TriggerButtonUp();

    public void CrouchButtonDown() => CrouchButton?.TriggerButtonDown();

    public void CrouchButtonPressed() => CrouchButton?.TriggerButtonPressed();

    public void CrouchButtonUp() => CrouchButton?.TriggerButtonUp();

    public void ReloadButtonDown() => ReloadButton?.TriggerButtonDown();

    public void ReloadButtonPressed() => ReloadButton?.TriggerButtonPressed();

    public void ReloadButtonUp() => ReloadButton?.TriggerButtonUp();

    public void ShootButtonDown() => ShootButton?.TriggerButtonDown();

    public void ShootButtonPressed() => ShootButton?.TriggerButtonPressed();

    public void ShootButtonUp() => ShootButton?.TriggerButtonUp();

    public void SecondaryShootButtonDown() => SecondaryShootButton?.TriggerButtonDown();

    public void SecondaryShootButtonPressed() => SecondaryShootButton?.TriggerButtonPressed();

    public void SecondaryShootButtonUp() => SecondaryShootButton?.TriggerButtonUp();

    public void PauseButtonDown() => PauseButton?.TriggerButtonDown();

    public void PauseButtonPressed() => PauseButton?.TriggerButtonPressed();

    public void PauseButtonUp() => PauseButton?.TriggerButtonUp();

    public void TimeControlButtonDown() => TimeControlButton?.TriggerButtonDown();

    public void TimeControlButtonPressed() => TimeControlButton?.TriggerButtonPressed();

    public void TimeControlButtonUp() => TimeControlButton?.TriggerButtonUp();

    public void SwitchWeaponButtonDown() => SwitchWeaponButton?.TriggerButtonDown();

    public void SwitchWeaponButtonPressed() => SwitchWeaponButton?.TriggerButtonPressed();

    public void SwitchWeaponButtonUp() => SwitchWeaponButton?.TriggerButtonUp();

    public void SwitchCharacterButtonDown() => SwitchCharacterButton?.TriggerButtonDown();

    public void SwitchCharacterButtonPressed() => SwitchCharacterButton?.TriggerButtonPressed();

    public void SwitchCharacterButtonUp() => SwitchCharacterButton?.TriggerButtonUp();
}
