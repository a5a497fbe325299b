using Change = QuorvaneNetwork.QVSurvivalZoneEvent.QVSurvivalZoneEventEnum;

namespace QuorvaneNetwork;

/// <summary>A stretch of floor seen at a glance. It reports the player and the nurse coming and going.</summary>
public class QVSurvivalZone : Component
{
    /// <summary>A zone numbered 0 is never registered: to be in it is to be in none.</summary>
    public uint index;

    private readonly List<Collider> stillTouched = [];

    public uint ZoneIndex => index;

    protected override void OnFirstFrame()
    {
        Object.Get<Collider>()?.IsTrigger = true;
        if (index != 0)
            QVSurvivalZoneEvent.Trigger(index, Change.AddZone, this);
    }

    protected override void OnTriggerEnter(Collider other) => Report(other, Change.EnterPlayer, Change.EnterAI);

    protected override void OnTriggerExit(Collider other)
    {
        Report(other, Change.ExitPlayer, Change.ExitAI);
        if (!other.IsLive)
            return;

        // Whoever put a toe in here and drew it back never left the zone next door, which has nothing new to report.
        Physics.Overlap(other, LayerMask.All, stillTouched);
        foreach (var touched in stillTouched)
        {
            if (touched.Object != Object)
                touched.Object.Get<QVSurvivalZone>()?.OnTriggerEnter(other);
        }
    }

    protected override void OnDestroy()
    {
        if (index == 0)
            return;

        QVSurvivalZoneEvent.Trigger(index, Change.RemoveZone, null);
        QVSurvivalZoneEvent.Trigger(index, Change.ExitPlayer, null);
        QVSurvivalZoneEvent.Trigger(index, Change.ExitAI, null);
    }

    private void Report(Collider body, Change ofPlayer, Change ofNurse)
    {
        if (body.Object.Get<QVUnit>()?.QVUnitType is { } type and not QVUnit.QVUnitTypes.Npc)
            QVSurvivalZoneEvent.Trigger(index, type == QVUnit.QVUnitTypes.Player ? ofPlayer : ofNurse, null);
    }
}
