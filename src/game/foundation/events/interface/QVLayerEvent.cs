/*
 * Carries panel requests for the layer stack: show, hide, edits to the lists, and clearing or
 * hiding everything. Each public method copies Last, changes the fields that its request needs and
 * sends the copy through Raise. The rest of the record is carried over, so targetObject, type and
 * HideActionFunc may describe an earlier panel.
 */
namespace QuorvaneNetwork;

/// <summary>Puts a panel on the layer stack or takes it off.</summary>
public struct QVLayerEvent
{
    public enum QVLayerEventEnum
    {
        OnShow,
        OnHide,
        OnEraseList,
        OnAddExceptList,
        OnRemoveExceptList,
        AllClearList,
        ForceHideAllUI,
    }

    public QVLayerEventEnum Event;
    public SceneObject targetObject;
    public QVLayerManager.LayerType type;

    /// <summary>What the back key does to this panel.</summary>
    public Action? HideActionFunc;

    private static QVLayerEvent Last => LastRaised<QVLayerEvent>.Record;

    /// <summary>
    /// Writes all four fields. Leaving func out stores null, which keeps a panel from inheriting
    /// the back key action of the one before it.
    /// </summary>
    public static void OnShowUI(SceneObject target, QVLayerManager.LayerType type, Action? func = null) =>
        Raise(Last with { Event = QVLayerEventEnum.OnShow, targetObject = target, type = type, HideActionFunc = func });

    /// <summary>
    /// type and HideActionFunc are not those of target here unless Record already described it.
    /// </summary>
    public static void OnHideUI(SceneObject target) =>
        Raise(Last with { Event = QVLayerEventEnum.OnHide, targetObject = target });

    public static void OnEraseUI(SceneObject target) =>
        Raise(Last with { Event = QVLayerEventEnum.OnEraseList, targetObject = target });

    public static void OnAddExceptListUI(SceneObject target) =>
        Raise(Last with { Event = QVLayerEventEnum.OnAddExceptList, targetObject = target });

    public static void OnRemoveExceptListUI(SceneObject target) =>
        Raise(Last with { Event = QVLayerEventEnum.OnRemoveExceptList, targetObject = target });

    /// <summary>
    /// Names no panel; targetObject is left over from Record and has no meaning for this request.
    /// </summary>
    public static void AllClearUIList() => Raise(Last with { Event = QVLayerEventEnum.AllClearList });

    public static void ForceHideAllUI() => Raise(Last with { Event = QVLayerEventEnum.ForceHideAllUI });

    private static void Raise(QVLayerEvent record) => LastRaised<QVLayerEvent>.Raise(record);
}
