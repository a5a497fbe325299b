namespace QuorvaneNetwork;

public partial class QVProductionManager
{
    /// <summary>Whether a production is running.</summary>
    public enum QVProductionManagerState { Wait, Active, Pause }
}
