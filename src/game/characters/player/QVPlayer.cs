/*
 * Ties the player's unit to its controls, its sight sensors and the tint of the room. Init hooks
 * OnMovementChange to the movement state, which passes hiding and idling on to the sensors. Events
 * do the rest: a room move sets the tint, leaving a room resets the sensors, and any game state
 * but Play stops the body.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Tavi.</summary>
public class QVPlayer : QVUnit, EventListener<RoomEvent>, EventListener<PlayerEvent>
{
    private const string UnlitRoom = "Room 1F";
    private static readonly Color UnlitTint = Color.FromBytes(154, 152, 152);

    public QVPlayer() => QVUnitType = QVUnitTypes.Player;

    public override bool Init()
    {
        base.Init();
        // Assigned, not added, so running Init again still leaves one handler.
        MovementState.OnStateChange = OnMovementChange;
        return true;
    }

    /// <summary>
    /// Without an instance, with an id of 0 or less, or with no matching manager, the result is
    /// null; among duplicates the last one found wins.
    /// </summary>
    public override void SetInputManager() => InputManager = instance is { instanceID: > 0 and var id }
        ? Find.All<QVInputManager>().FindLast(manager => manager.InstanceID == id)
        : null;

    public void ResetFieldOfView() => fieldOfViews.ForEach(sensor => sensor.AllEventOff());

    public override void OnEvent(GameStateEvent change)
    {
        base.OnEvent(change);

        // A puzzle stops the abilities without pausing them, and the body would go on with its last movement.
        if (change.eventType != eGameState.Play)
            Object.Get<QVUnitMovement>()?.Stop();
    }

    public void OnEvent(RoomEvent move)
    {
        if (move.type != RoomEvent.eRoomEvent.Move || CharacterModel?.Get<SpriteEffect>() is not { } effect)
            return;

        effect.Enabled = move.roomname == UnlitRoom;
        // The effect is skipped, and each figure keeps its own alpha so that tinting does not undo
        // a fade.
        foreach (var figure in CharacterModel.GetAll<Renderer>().Where(renderer => renderer != effect))
            figure.Color = (effect.Enabled ? UnlitTint : Color.White).WithAlpha(figure.Color.A);
    }

    public void OnEvent(PlayerEvent change)
    {
        if (change.Event == PlayerEvent.PlayerEventEnum.ExitRoom)
            ResetFieldOfView();
    }

    protected override bool RunsIn(eGameState state) => state is eGameState.Play or eGameState.Tutorial;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.EventStartListening<RoomEvent>();
        this.EventStartListening<PlayerEvent>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.EventStopListening<RoomEvent>();
        this.EventStopListening<PlayerEvent>();
    }

    /// <summary>
    /// States other than hiding and Idle, such as Walking, leave the sensors as they were.
    /// </summary>
    private void OnMovementChange()
    {
        foreach (var sensor in fieldOfViews)
        {
            if (IsHiding)
                sensor.OnUtilEnter(typeof(QVFovHide));
            else if (MovementState.CurrentState == MovementStates.Idle)
                sensor.OnUtilExit(typeof(QVFovHide));
        }
    }
}
