namespace QuorvaneNetwork;

public partial class QVHighlightUIManager
{
    /// <summary>The shape of the glow round a highlighted control.</summary>
    public enum GlowType { glowCircle, glowRect }
}
