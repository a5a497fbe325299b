namespace QuorvaneNetwork;

/// <summary>Draws the nurse's sight by the measures of the decision beside it, so the two cannot differ.</summary>
public class SightCone : QVFieldOfRender
{
    protected override void OnCreate()
    {
        var sight = Object.Require<QVAIDecisionDetectPlayer>();
        (ViewRadius, ViewAngle, viewMask) = (sight.DetectRadius, sight.DetectAngle, sight.ObstacleMask);
        ViewPosition = sight.DetectionOriginOffset;
    }
}
