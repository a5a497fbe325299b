namespace QuorvaneNetwork;

/// <summary>Whether she has come to the player's hide spot, where the trail ends.</summary>
public class QVAIDecisionDistanceCheckPlayer : QVAIDecision
{
    public float Distance = 1;

    public override bool Decide() => DistanceCheck();

    protected virtual bool DistanceCheck()
    {
        var isThere = DistanceToHiddenPlayer < Distance;
        if (isThere)
            Brain.Target = null;
        return isThere;
    }
}
