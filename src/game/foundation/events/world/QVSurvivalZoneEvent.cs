namespace QuorvaneNetwork;

/// <summary>A survival zone came or went, or the player or a nurse crossed its edge.</summary>
public struct QVSurvivalZoneEvent
{
    public enum QVSurvivalZoneEventEnum { AddZone, RemoveZone, EnterPlayer, ExitPlayer, EnterAI, ExitAI }

    public QVSurvivalZoneEventEnum Event;
    public uint ZoneIndex;

    /// <summary>The zone itself, with AddZone alone.</summary>
    public QVSurvivalZone? Obj;

    public static void Trigger(uint zoneIndex, QVSurvivalZoneEventEnum kind, QVSurvivalZone? obj) =>
        EventManager.TriggerEvent(new QVSurvivalZoneEvent { ZoneIndex = zoneIndex, Event = kind, Obj = obj });
}
