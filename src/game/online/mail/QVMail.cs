/*
 * Keeps the mail list in memory and tells the interface about it through signals. RequestMailList
 * passes the two result methods to the network manager, and these only raise their signals. The
 * list itself is filled through AddItem, which has to happen before the success signal, because
 * the mailbox panel draws its rows on it.
 */
namespace QuorvaneNetwork;

/// <summary>The mails that the server listed last, less those received since.</summary>
public sealed class QVMail
{
    /// <summary>
    /// The two items must stay next to each other, as UIMail.SpriteOf uses the distance from
    /// stamina as a position in its pictures. Count is no item.
    /// </summary>
    public enum sItemType { none = -1, stamina = 100001, timemachine = 100002, Count = 2 }

    public readonly record struct sMailData(int index, int item, int count, string? desc);

    /// <summary>What <see cref="GetItem"/> answers for an index that the box does not hold.</summary>
    public static readonly sMailData NoMail = new(-1, 0, 0, null);

    private readonly List<sMailData> items = [];
    private readonly Signal requestMailListSuccess = new();
    private readonly Signal requestMailListFail = new();
    private readonly Signal refreshUI = new();
    private readonly Signal<List<sMailData>> showReceivePopup = new();

    /// <summary>
    /// Takes an item's number, not a mail's index. 100002 gives timemachine; 2 gives none, although
    /// Count has that value.
    /// </summary>
    public static sItemType GetItemType(int index) =>
        (sItemType)index is var type and (sItemType.stamina or sItemType.timemachine) ? type : sItemType.none;

    public bool Init()
    {
        // Only the mails go; listeners stay registered.
        ClearItem();
        return true;
    }

    public void ClearItem() => items.Clear();

    /// <summary>
    /// This is the live list, not a copy: it shows later changes, and adding or removing while
    /// looping over it throws.
    /// </summary>
    public IReadOnlyList<sMailData> GetItems() => items;

    /// <summary>
    /// With two mails of the same index, the first one added is found.
    /// </summary>
    public sMailData GetItem(int index) => items.FirstOrDefault(mail => mail.index == index, NoMail);

    public void AddItem(int index, int item, int count, string desc) => items.Add(new(index, item, count, desc));

    /// <summary>
    /// Finds the mail and then removes the first one equal to it in all fields. An index that is
    /// not held gives NoMail, which normally matches nothing, so the list stays as it is.
    /// </summary>
    public void RemoveItem(int index) => items.Remove(GetItem(index));

    public void RequestMailList() => NetworkManager.KTZGameMailListRequest(RequestMailSuccess, RequestMailFail);

    public bool requestMailData()
    {
        // The answer arrives later through the signals; the true below says only that the request
        // was made.
        RequestMailList();
        return true;
    }

    public bool receiveMailData(int index) => true;

    public void RequestMailSuccess() => requestMailListSuccess.Raise();

    public void RequestMailFail() => requestMailListFail.Raise();

    public void RefreshUI() => refreshUI.Raise();

    public void ShowReceivePopup(List<sMailData> successList) => showReceivePopup.Raise(successList);

    public void AddListener_RequestMailListSuccess(Action listener) => requestMailListSuccess.Add(listener);

    public void RemoveListener_RequestMailListSuccess(Action listener) => requestMailListSuccess.Remove(listener);

    public void AddListener_RequestMailListFail(Action listener) => requestMailListFail.Add(listener);

    public void RemoveListener_RequestMailListFail(Action listener) => requestMailListFail.Remove(listener);

    public void AddListener_RefreshUI(Action listener) => refreshUI.Add(listener);

    public void RemoveListener_RefreshUI(Action listener) => refreshUI.Remove(listener);

    public void AddListener_ShowReceivePopup(Action<List<sMailData>> listener) => showReceivePopup.Add(listener);

    public void RemoveListener_ShowReceivePopup(Action<List<sMailData>> listener) => showReceivePopup.Remove(listener);
}
