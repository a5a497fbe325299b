/*
 * Each name is appended to the server address, keys the pending request and selects the row
 * handler by a reply's "uri", so it must match the server's spelling exactly.
 */
namespace QuorvaneNetwork;

/// <summary>The names of the game server's endpoints; docs/protocol.md describes them.</summary>
public static class Endpoints
{
    public const string Login = "login.php";
    public const string Save = "save_data.php";
    public const string SaveUseItem = "save_data_useitem.php";
    public const string MailList = "mail_list.php";
    public const string MailUpdate = "mail_update.php";
    public const string MailCount = "mail_count.php";
    public const string ItemUse = "item_use.php";
    public const string LastOrder = "last_order.php";
}
