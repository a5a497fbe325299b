/*
 * Shows one mail as a list row and passes a tap on to the UIMail window. SetData finds that window
 * and needs it for the icon; without one it leaves the slot as it was, and Receive does nothing
 * until a window has been found.
 */
namespace QuorvaneNetwork;

/// <summary>One mail in the mailbox's list.</summary>
public class UIMailSlot : Component
{
    private const int DrinkText = 38;
    private const int TimeMachineText = 39;
    private const int ReceiveText = 43;

    public Image image = null!;
    public Label mailName = null!;
    public Label mailDesc = null!;
    public Label mailReceive = null!;

    private UIMail? uiMail;

    public QVMail.sMailData Data { get; private set; }

    public void SetData(QVMail.sMailData data)
    {
        if ((uiMail = Find.First<UIMail>()) == null)
            return;

        Data = data;
        var (type, texts) = (QVMail.GetItemType(data.item), QVTextManager.Instance);
        // Any type besides none and stamina takes the time machine text: a stamina mail with count
        // 3 reads as text 38 followed by " x 3".
        mailName.Text = type == QVMail.sItemType.none
            ? ""
            : $"{texts.GetUIText(type == QVMail.sItemType.stamina ? DrinkText : TimeMachineText)} x {data.count}";
        image.Sprite = uiMail.SpriteOf(type) ?? image.Sprite;
        mailDesc.Text = data.desc;
        mailReceive.Text = texts.GetUIText(ReceiveText);
    }

    public void Receive() => uiMail?.OnReceive($"{Data.index}");
}
