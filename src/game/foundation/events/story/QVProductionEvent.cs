/*
 * Carries two kinds of production message through EventManager, and Event tells a handler which of
 * the other fields counts.
 */
namespace QuorvaneNetwork;

/// <summary>Starts a production, or sets the production manager's state.</summary>
public struct QVProductionEvent
{
    public enum QVProductionEventEnum { Start, StateChange }

    public QVProductionEventEnum Event;
    public int Group_ID;
    public QVProductionManager.QVProductionManagerState State;

    /// <summary>
    /// State is filled with Wait here; the group id is what the caller chooses.
    /// </summary>
    public static void EventStart(int groupId) => EventManager.TriggerEvent(new QVProductionEvent
    {
        Event = QVProductionEventEnum.Start,
        Group_ID = groupId,
        State = QVProductionManager.QVProductionManagerState.Wait,
    });

    /// <summary>
    /// Group_ID is set to -1, since the default of 0 would look like a given id.
    /// </summary>
    public static void StateChange(QVProductionManager.QVProductionManagerState state) =>
        EventManager.TriggerEvent(new QVProductionEvent
        {
            Event = QVProductionEventEnum.StateChange,
            Group_ID = -1,
            State = state,
        });
}
