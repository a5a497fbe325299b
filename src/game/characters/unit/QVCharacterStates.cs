namespace QuorvaneNetwork;

/// <summary>The states that a character can be in. Facings are saved by number.</summary>
public static class QVCharacterStates
{
    public enum MovementStates
    {
        Null,
        Idle,
        Falling,
        Walking,
        Running,
        Dashing,
        Jumping,
        Pushing,
        DoubleJumping,
        Attacking,
        Hiding,
    }

    public enum CharacterConditions { Normal, ControlledMovement, Frozen, Paused, Dead, Interaction }

    /// <summary>Front faces down the screen, towards the viewer.</summary>
    [Flags]
    public enum QVDirection
    {
        None = 0,
        Front = 1,
        Back = 2,
        Left = 4,
        Right = 8,
        Front_Right = Front | Right,
        Front_Left = Front | Left,
        Back_Right = Back | Right,
        Back_Left = Back | Left,
    }

    public enum playerEmotionState { normal, scary }

    public enum normalNurseState { normal, angry, call1, call2 }
}
