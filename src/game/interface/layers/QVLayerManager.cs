/*
 * Keeps the list of open panels and popups and changes it as QVLayerEvent requests arrive.
 * OnShowUI adds an entry and activates its object, while OnHideUI closes the object and then takes
 * its entry off. Reads go through Entries, which first drops destroyed objects, so an index holds
 * only until the next read or call. The back key closes the top entry through the same OnHideUI.
 */
namespace QuorvaneNetwork;

/// <summary>
/// The stack of what is open on the screen. A panel replaces the panel before it; popups and highlights lie on top.
/// Closing an entry may raise further layer events, so no index is kept across a call.
/// </summary>
public partial class QVLayerManager : QVPersistentSingleton<QVLayerManager>, EventListener<QVLayerEvent>
{
    private readonly List<UIActionComponent> currentUIList = [];

    /// <summary>Objects that stay active, and are closed as the bag is.</summary>
    private readonly List<SceneObject> exceptHideList = [];

    public readonly record struct UIActionComponent(SceneObject currentUI, Action? HideAction, LayerType UIType);

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UIActionComponent> Stack => Entries;

    // A scene change leaves its destroyed panels behind, which would swallow the back key for ever.
    private List<UIActionComponent> Entries
    {
        // Hands out the live list, not a copy, so a later change to the stack shows in what a
        // caller still holds.
        get
        {
            currentUIList.RemoveAll(static entry => entry.currentUI.IsDestroyed);
            return currentUIList;
        }
    }

    public SceneObject? GetLastUI() => Entries is [.., var top] ? top.currentUI : null;

    public bool CurrentSceneCheck(string sceneName) => Scenes.Current == sceneName;

    public bool IsLayerShow(string objectName) => Entries.Exists(entry => entry.currentUI.Name == objectName);

    public bool isOpenInventory() => Find.First<IInventoryPanel>()?.GetInventoryState() == true;

    public void ClearUILayerList() => currentUIList.Clear();

    public virtual void OnEvent(QVLayerEvent request)
    {
        var target = request.targetObject;
        switch (request.Event)
        {
            case QVLayerEvent.QVLayerEventEnum.OnShow:
                OnShowUI(target, request.HideActionFunc, request.type);
                break;
            case QVLayerEvent.QVLayerEventEnum.OnHide:
                OnHideUI(target);
                break;
            case QVLayerEvent.QVLayerEventEnum.OnEraseList:
                checkTargetErase(target);
                break;
            // The guard keeps an object from being listed twice, so a single Remove is enough to
            // undo it.
            case QVLayerEvent.QVLayerEventEnum.OnAddExceptList when !exceptHideList.Contains(target):
                exceptHideList.Add(target);
                break;
            case QVLayerEvent.QVLayerEventEnum.OnRemoveExceptList:
                exceptHideList.Remove(target);
                break;
            case QVLayerEvent.QVLayerEventEnum.AllClearList:
                // Only forgets the entries: no hide action runs and the objects stay as active as
                // they were.
                currentUIList.Clear();
                exceptHideList.Clear();
                break;
            case QVLayerEvent.QVLayerEventEnum.ForceHideAllUI:
                ForceHideAllUI();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance in charge listens; a second listener would handle the same request
        // again.
        if (IsInstance)
            this.EventStartListening();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private bool Holds(LayerType type) => Entries.Exists(entry => entry.UIType == type);

    private int IndexOf(SceneObject target) => Entries.FindIndex(entry => entry.currentUI == target);

    private void OnShowUI(SceneObject target, Action? hideAction, LayerType type)
    {
        // Only a UI entry over another UI entry clears the stack, and it clears popups as well.
        // With a panel and a popup open, a new panel closes the popup, then the old panel, and
        // ends up alone.
        if (type == LayerType.UI && Holds(LayerType.UI))
            ForceHideAllUI();
        // Listed before it is activated, so code that runs on activation already finds it on the
        // stack.
        currentUIList.Add(new(target, hideAction, type));
        target.SetActive(true);
    }

    private void OnHideUI(SceneObject target)
    {
        int index = IndexOf(target);
        if (index < 0)
            return;

        // An object that is already inactive is not closed again; it just leaves the stack.
        if (target.ActiveInScene)
            Close(currentUIList[index]);
        // Looks the target up afresh, because closing may have removed this entry or moved it.
        checkTargetErase(target);
    }

    private void Close(UIActionComponent entry)
    {
        // For an excepted object the hide action is passed over and the object stays active, but
        // OnHideUI still takes its entry off.
        if (exceptHideList.Contains(entry.currentUI))
        {
            if (entry.currentUI.Get<IInventoryPanel>() is { } bag && bag.GetInventoryState())
                bag.CloseInventory();
        }
        else if (entry.HideAction is { } hide)
            hide();
        else
            entry.currentUI.SetActive(false);
    }

    private void checkTargetErase(SceneObject target)
    {
        // Removes the lowest match only, so an object shown twice keeps its later entry.
        if (IndexOf(target) is >= 0 and var index)
            currentUIList.RemoveAt(index);
    }

    private void ForceHideAllUI()
    {
        for (int index = Entries.Count - 1; index >= 0; index--)
        {
            // One hide can remove several entries. If four are open and closing index 3 takes two
            // more with it, one is left: 2 and 1 are skipped and 0 is closed.
            if (index < Entries.Count)
                OnHideUI(currentUIList[index].currentUI);
        }
    }
}
