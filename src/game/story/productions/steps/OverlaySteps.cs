namespace QuorvaneNetwork;

/// <summary>A step for the overlay whose number is the row's object id.</summary>
public abstract class OverlayStep(QVProductionManager manager) : QVProductionState(manager)
{
    /// <summary>The first argument is the animator's "anim_state"; a second names the figures' animation.</summary>
    protected void Animate(SceneObject overlay)
    {
        if (Row.event_list is [var state, ..])
            overlay.Get<Animator>()?.SetInt("anim_state", state.Key);
        if (Row.event_list is [_, var animation, ..])
            overlay.GetAllInChildren<SkeletonImage>()
                .ForEach(figure => figure.Skeleton.Play(0, animation.Value, loop: true));
    }

    protected void Remove()
    {
        if (manager.ActivePrefabs.Remove(Row.object_id, out var overlay))
            overlay.Destroy();
    }
}

/// <summary>Shows an overlay, in place of an earlier one of the same number.</summary>
public class QVProductionPrefabLoad(QVProductionManager manager) : OverlayStep(manager)
{
    public override void Start()
    {
        base.Start();
        if (manager.AnimationPrefab.ElementAtOrDefault(Row.object_id - 1) is not { } template ||
            manager.PrefabCanvas.Alive() is not { } canvas)
            return;

        Remove();
        var overlay = manager.ActivePrefabs[Row.object_id] = template.Create(canvas);
        if (overlay.Get<Animator>() != null)
            Animate(overlay);
    }
}

/// <summary>Changes the animation of an overlay that is shown.</summary>
public class QVProductionPrefabState(QVProductionManager manager) : OverlayStep(manager)
{
    public override void Start()
    {
        base.Start();
        if (manager.ActivePrefabs.GetValueOrDefault(Row.object_id).Alive() is { } overlay)
            Animate(overlay);
    }
}

/// <summary>Takes an overlay away.</summary>
public class QVProductionPrefabDel(QVProductionManager manager) : OverlayStep(manager)
{
    public override void Start()
    {
        base.Start();
        Remove();
    }
}
