/*
 * Tests the stamina drink, whose use the server has to confirm. Every test starts signed in to a
 * room with three drinks from the gifts. Drink empties the gauge and presses the key; play then
 * pauses until a confirmation arrives, and a popup offers a retry when it takes too long. The
 * tests take the network down, hold replies back or drop them, and then check the state of play,
 * the counter and often the number of requests.
 */
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public sealed class DrinkTests : IDisposable
{
    private readonly TestRun run = TestRun.SignedInRoom(Ward).ReceiveGifts();

    // The mail button's own request is out of the way by then.
    public DrinkTests() => run.Pass(2);

    private static QVPlayerRun Legs => Find.First<QVPlayerRun>()!;

    private static string Counter => Find.Named("DrinkButton/count")!.Require<Label>().Text;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_drink_refills_stamina_but_is_not_wasted_on_a_full_gauge_or_during_the_cooldown()
    {
        // The gauge is still full here, so the key brings up a message and uses no drink.
        run.Press(Key.Q).Until(() => Shows(36));
        Drink();
        Assert.Equal((Legs.RunGaugeMaxAmount, "2"), (Legs.RunGauge, Counter));

        // Drink lowers the gauge again, so only the cooldown can refuse this one. The count of one
        // request shows that the refusal happens before the server is asked.
        Drink();
        run.Pass(3);

        Assert.Equal((eGameState.Play, "2", 1), (run.State, Counter, run.CountOf(Endpoints.ItemUse)));
    }

    [Fact]
    public void With_the_server_down_play_waits_until_a_retry_gets_through()
    {
        run.Network.IsDown = true;
        Drink();
        // The toast runs out while the popup is open; its end must not take the popup with it.
        Handset.ShowToast("The popup must outlast this.");
        run.Until(() => Popup == PopupText(17), seconds: 2.1f);
        var popup = QVLayerManager.Instance.GetLastUI();
        run.Pass(1);
        Assert.NotNull(popup.Alive());
        // Escape does not get round the popup, and Enter retries while the network is still down,
        // so the same popup returns.
        run.Press(Key.Escape, Key.Enter).Until(() => Popup == PopupText(17));
        Assert.Equal(eGameState.Pause, run.State);

        run.Network.IsDown = false;
        run.Press(Key.Enter).Pass(3);

        Assert.Equal((eGameState.Play, "2", null), (run.State, Counter, Popup));
    }

    [Fact]
    public void A_confirmation_that_arrives_under_the_retry_popup_costs_no_second_drink()
    {
        run.Network.HoldsReplies = true;
        Drink();
        run.Until(() => Popup == PopupText(17));

        // The held reply arrives while the popup is still open. Enter must then only close it: a
        // second request would raise the count to 2.
        run.Network.Release();
        run.Press(Key.Enter).Pass(1);

        Assert.Equal((eGameState.Play, "2", 1), (run.State, Counter, run.CountOf(Endpoints.ItemUse)));
    }

    [Fact]
    public void A_slow_confirmation_ends_the_pause_even_after_a_retry_has_failed()
    {
        run.Network.HoldsReplies = true;
        Drink();
        run.Until(() => Popup == PopupText(17));
        // The retry fails at once while the first reply is still held. That late reply alone must
        // end the pause.
        run.Network.IsDown = true;
        run.Press(Key.Enter).Until(() => Popup == PopupText(17));

        run.Network.Release();
        run.Press(Key.Enter).Pass(1);

        Assert.Equal((eGameState.Play, "2", null), (run.State, Counter, Popup));
    }

    [Fact]
    public void Losing_the_reply_to_the_last_drink_does_not_ask_for_ever()
    {
        // Uses two of the three drinks directly, so that the next is the last.
        NetworkManager.KTZGameItemUseRequest(QVGameDataManager.PotionCode, 2, null, null);
        run.Step();
        // The server still handles the request and only its reply is lost. The retry therefore
        // asks for a drink that is already used up, and must end the pause with the counter at 0.
        run.Network.Tampering[Endpoints.ItemUse] = _ => HttpReply.None;
        Drink();
        run.Until(() => Popup == PopupText(17));

        run.Network.Tampering.Clear();
        run.Press(Key.Enter).Pass(1);

        Assert.Equal((eGameState.Play, "0", null), (run.State, Counter, Popup));
        Drink();
        run.Until(() => Shows(37));
    }

    private void Drink()
    {
        // A nearly empty gauge, since a full one would refuse the drink.
        Legs.RunGauge = 1;
        run.Press(Key.Q);
    }
}
