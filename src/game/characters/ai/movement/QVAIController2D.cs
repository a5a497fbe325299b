namespace QuorvaneNetwork;

/// <summary>The nurse's body. Physics moves it only while she is free and no path is carrying her.</summary>
public class QVAIController2D : QVController2D
{
    private QVUnit? unit;

    /// <summary>The path follower is writing her position.</summary>
    [Transient]
    public bool IsAStar { get; set; }

    public Vector2 ColliderSize => Box.Size;

    protected override void OnCreate()
    {
        base.OnCreate();
        unit = Object.Get<QVUnit>();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsAStar && unit?.ConditionState.CurrentState == QVCharacterStates.CharacterConditions.Normal)
            Move();
    }
}
