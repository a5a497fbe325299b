/*
 * Adds up received items by kind and shows a slot for each. The caller runs ClearAll, then
 * AddCountAndSlot for each mail, then CreateSlots; leaving out the first would keep the old counts
 * and slots. Closing is only announced through a signal, and the listener, such as UIMail, hides
 * the popup.
 */
namespace QuorvaneNetwork;

/// <summary>Sums up what the received mails held, in one slot for each kind of item.</summary>
public class UIMailReceivePopup : UIBase
{
    private const int FirstText = 44;

    /// <summary>The heading, then the close button's label.</summary>
    public List<Label> texts = [];

    public Template baseSlot = null!;
    public SceneObject contents = null!;

    /// <summary>
    /// Sorted by the enum's number, so stamina comes before the time machine whichever was received
    /// first.
    /// </summary>
    private readonly SortedDictionary<QVMail.sItemType, int> datas = [];
    private readonly List<SceneObject> items = [];
    private readonly Signal closeEvent = new();

    public void ResetDatas() => datas.Clear();

    public void AddCountAndSlot(QVMail.sItemType type, int count)
    {
        // Other kinds, none included, are dropped. A kind not seen yet starts from 0, so stamina
        // counts of 3 and 2 end as 5.
        if (type is QVMail.sItemType.stamina or QVMail.sItemType.timemachine)
            datas[type] = datas.GetValueOrDefault(type) + count;
    }

    public bool AddData(QVMail.sItemType type, int count)
    {
        AddCountAndSlot(type, count);
        return true;
    }

    public void CreateSlots()
    {
        // Kinds whose total is 0 get no slot. Slots already there are kept, so a second call
        // without ClearAll would show each kind twice.
        foreach (var (type, count) in datas.Where(each => each.Value != 0))
        {
            var slot = baseSlot.Create<UIMailItemSlot>(contents);
            slot.SetData(type, count);
            items.Add(slot.Object);
        }

        CheckLanguage();
    }

    public void CheckLanguage()
    {
        foreach (var (index, label) in texts.Index())
            Write(label, FirstText + index);
    }

    public void ClearAll()
    {
        foreach (var slot in items)
        {
            // Switched off as well as destroyed, so that an old slot does not take up room beside
            // the new ones until it is gone.
            slot.SetActive(false);
            slot.Destroy();
        }

        items.Clear();
        ResetDatas();
    }

    /// <summary>
    /// Hides nothing by itself: without a listener the popup stays open.
    /// </summary>
    public void Close() => closeEvent.Raise();

    public void AddCloseEvent(Action action) => closeEvent.Add(action);

    public void RemoveCloseEvent(Action action) => closeEvent.Remove(action);

    protected override void OnFirstFrame() => InitUI();
}
