namespace QuorvaneNetwork;

/// <summary>A character that only the story moves.</summary>
public class QVNpc : QVUnit
{
    public QVNpc() => QVUnitType = QVUnitTypes.Npc;
}
