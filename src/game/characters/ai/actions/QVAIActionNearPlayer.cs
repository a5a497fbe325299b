namespace QuorvaneNetwork;

/// <summary>Takes the shortest way to the point of her round that is nearest to the target.</summary>
public class QVAIActionNearPlayer : QVAIActionMove
{
    private QVPath? path;

    public override void Initialization() => path = Object.Get<QVPath>();

    public override void PerformAction()
    {
        if (Brain.Target.Alive() is { } target)
            Move(target);
        Follower.OnlyAStar();
    }

    private void Move(SceneObject target)
    {
        if (path != null)
            Follower.targetPosition = path.GetAlmostPosition(target.Position);
        else
            Follower.target = target;
    }
}
