namespace QuorvaneNetwork;

/// <summary>Sets how opaque the player's figure is, and changes nothing else of the player.</summary>
public abstract class PlayerAlphaStep(QVProductionManager manager, float alpha) : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        if (Find.Tagged(Tags.Player) is not { } player)
            Log.Error("player is null");
        else if (player.Get<QVUnit>()?.CharacterModel?.Get<Renderer>() is { } model)
            model.Color = model.Color.WithAlpha(alpha);
    }
}

/// <inheritdoc/>
public class QVProductionPlayerShow(QVProductionManager manager) : PlayerAlphaStep(manager, 1);

/// <inheritdoc/>
public class QVProductionPlayerHide(QVProductionManager manager) : PlayerAlphaStep(manager, 0);

/// <summary>Puts the player on the floor whose number is the row's object id. No quest hears of this step.</summary>
public class QVProductionPlayerForceMove(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Start() => QVPlayerForceMoveEvent.OnForceMove($"Room {Row.object_id}F");
}
