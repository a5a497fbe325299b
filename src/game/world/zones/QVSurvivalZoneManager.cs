/*
 * Follows zone events to keep one current zone each for the player and the nurse, which
 * IsSamePlace compares. A zone has to register through AddZone before an enter event can find it
 * by number. Listening lasts from creation to destruction.
 */
using Change = QuorvaneNetwork.QVSurvivalZoneEvent.QVSurvivalZoneEventEnum;

namespace QuorvaneNetwork;

/// <summary>Knows which survival zone the player is in, and which the nurse.</summary>
public class QVSurvivalZoneManager : QVManagerBase, EventListener<QVSurvivalZoneEvent>
{
    /// <summary>
    /// Registered zones by number; looking up an unregistered one, such as 0, gives null.
    /// </summary>
    private readonly Dictionary<uint, QVSurvivalZone> aiDic = [];
    private QVSurvivalZone? playerZone;
    private QVSurvivalZone? aiZone;

    /// <summary>Also true when neither is in any zone.</summary>
    public bool IsSamePlace() => playerZone == aiZone;

    public override bool OnAwake()
    {
        aiDic.Clear();
        return true;
    }

    public override bool Pause() => SetPaused(true);

    public override bool UnPause() => SetPaused(false);

    public virtual void OnEvent(QVSurvivalZoneEvent change)
    {
        var number = change.ZoneIndex;
        switch (change.Event)
        {
            case Change.AddZone when change.Obj is { } zone:
                aiDic[number] = zone;
                break;
            // The current zones are left alone here; a destroyed zone sends its two exit events
            // next, and those clear them.
            case Change.RemoveZone:
                aiDic.Remove(number);
                break;
            case Change.EnterPlayer:
                playerZone = aiDic.GetValueOrDefault(number);
                break;
            // Going from zone 1 to 2, the enter of 2 may arrive before the exit of 1, which must
            // not clear zone 2.
            case Change.ExitPlayer when playerZone?.ZoneIndex == number:
                playerZone = null;
                break;
            case Change.EnterAI:
                aiZone = aiDic.GetValueOrDefault(number);
                break;
            case Change.ExitAI when aiZone?.ZoneIndex == number:
                aiZone = null;
                break;
        }
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();
}
