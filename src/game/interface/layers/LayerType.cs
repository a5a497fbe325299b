namespace QuorvaneNetwork;

public partial class QVLayerManager
{
    /// <summary>What kind of panel an entry of the layer stack is.</summary>
    public enum LayerType { NONE, UI, POPUP, HighLightUI, NetworkIndicatorUI }
}
