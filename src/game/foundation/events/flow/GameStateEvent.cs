namespace QuorvaneNetwork;

/// <summary>The game state was asked to change. While this is heard, the stored state is still the old one.</summary>
public struct GameStateEvent
{
    public eGameState eventType;

    public static void Trigger(eGameState state) => EventManager.TriggerEvent(new GameStateEvent { eventType = state });
}
