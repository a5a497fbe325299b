/*
 * Reports a player running within SoundRadius; Aim comes last in the chain, so that any other find
 * leaves the brain's target unchanged.
 */
namespace QuorvaneNetwork;

/// <summary>Her hearing: whether the player runs within earshot.</summary>
public class QVAIDecisionRunningCheckPlayer : SensingDecision
{
    public float SoundRadius = 6;

    public override bool Decide() => ChaseTarget();

    protected virtual bool ChaseTarget() => Sense(SoundRadius) is { } found
        && found.Object.Get<QVPlayer>()?.MovementState.CurrentState == QVCharacterStates.MovementStates.Running
        && Aim(found);
}
