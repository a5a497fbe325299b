namespace QuorvaneNetwork;

/// <summary>Virtual buttons, which keys and on-screen controls press alike.</summary>
public static class QVInput
{
    public enum ButtonStates { Off, ButtonDown, ButtonPressed, ButtonUp }

    public enum AxisTypes { Positive, Negative }

    /// <summary>The next state of a button that is worked by pushing an axis past a threshold.</summary>
    public static ButtonStates ProcessAxisAsButton(
        string axisName, float threshold, ButtonStates currentState, AxisTypes axisType = AxisTypes.Positive)
    {
        var value = Input.Axis(axisName);
        if (axisType == AxisTypes.Positive ? value < threshold : value > threshold)
            return currentState == ButtonStates.ButtonPressed ? ButtonStates.ButtonUp : ButtonStates.Off;
        return currentState == ButtonStates.Off ? ButtonStates.ButtonDown : ButtonStates.ButtonPressed;
    }

    /// <summary>A trigger runs its callback if there is one, and otherwise changes the state itself.</summary>
    public class IMButton(int playerID, string name, Action? down = null, Action? pressed = null, Action? up = null)
    {
        // A machine that raises no events never looks at its target.
        public QVStateMachine<ButtonStates> State { get; } = new(null!, triggerEvents: false);

        /// <summary>The engine's button that works it on a desktop.</summary>
        public string ButtonID { get; } = $"{playerID}_{name}";

        public Action? ButtonDownMethod { get; set; } = down;
        public Action? ButtonPressedMethod { get; set; } = pressed;
        public Action? ButtonUpMethod { get; set; } = up;

        public bool IsHeld => State.CurrentState is ButtonStates.ButtonDown or ButtonStates.ButtonPressed;

        public void TriggerButtonDown() => Trigger(ButtonDownMethod, ButtonStates.ButtonDown);

        public void TriggerButtonPressed() => Trigger(ButtonPressedMethod, ButtonStates.ButtonPressed);

        public void TriggerButtonUp() => Trigger(ButtonUpMethod, ButtonStates.ButtonUp);

        private void Trigger(Action? callback, ButtonStates state)
        {
            if (callback != null)
                callback();
            else
                State.ChangeState(state);
        }
    }
}
