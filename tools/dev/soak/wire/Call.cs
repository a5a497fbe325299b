using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>How a player comes to call one endpoint, and how the game shows that the call went well.</summary>
/// <param name="Approach">From start-up to just before the call.</param>
internal sealed record Call(string Endpoint, Action<Saver> Approach, Action<Saver> Make, Func<bool> ShowsSuccess)
{
    private const int AnyQuest = 8;
    private const int AnyOrder = 1100;

    public static readonly Call[] All =
    [
        new("guest", LogOut, Operate("guest"), ShowsMenu),
        new("jwt", ReachTitle, Operate("start"), ShowsMenu),
        new(Endpoints.Login, ReachTitle, Operate("start"), ShowsMenu),
        new(Endpoints.Save, Enter, saver => saver.Begin(new(3, Slot: 1, IsPaid: false)), ShowsSave),
        new(Endpoints.SaveUseItem, EnterWithGifts, saver => saver.Begin(new(3, Slot: 1, IsPaid: true)), ShowsSave),
        new(Endpoints.MailList, Enter, OpenMail, () => Sight.Shows("receive_all")),
        new(Endpoints.MailUpdate, EnterMail, Operate("receive_all"), () => Sight.Shows("received")),
        new(Endpoints.MailCount, saver => saver.Run.ReachMenu(), saver => saver.Enter(), ShowsBadge),
        // A drink works at once by design, and is reported until the server has counted it.
        new(Endpoints.ItemUse, EnterWithGifts, Drink, () => false),
        new(Endpoints.LastOrder, Enter, ReportQuest, () => Sight.GameData.GetLastQuestOrder() == AnyOrder),
    ];

    private static Action<Saver> Operate(string control) => saver => saver.Run.Operate(control);

    private static bool ShowsMenu() => Sight.Shows("new_game");

    private static bool ShowsSave() => Sight.Shows("saved_ok") || Saver.Slots()[0] != Household.Slots[0];

    private static bool ShowsBadge() => Sight.Shows("MailButton/notice");

    private static void ReachTitle(Saver saver) => saver.Run.Until(() => Sight.IsAtTitle);

    private static void LogOut(Saver saver)
    {
        LumethLauncher.ClearAccountToken();
        ReachTitle(saver);
        saver.Run.Operate("start");
    }

    private static void Enter(Saver saver)
    {
        saver.Run.ReachMenu();
        saver.Enter().Run.Pass(2);
    }

    private static void EnterWithGifts(Saver saver)
    {
        Enter(saver);
        saver.ReceiveMail();
    }

    private static void EnterMail(Saver saver)
    {
        Enter(saver);
        OpenMail(saver);
    }

    private static void OpenMail(Saver saver) => saver.Run.OpenOptions().Operate("mail");

    private static void Drink(Saver saver) => saver.Run.Walk(-Vector2.UnitY, seconds: 0.5f, running: true).Press(Key.Q);

    // The story first reports a quest on its second floor, which is too far to walk for every case.
    private static void ReportQuest(Saver _) =>
        NetworkManager.KTZLastOrderRequest(AnyQuest, AnyOrder, -1, "", null, null);
}
