using System.Text.Json;

namespace QuorvaneNetwork;

// Reports of the story's progress. One that fails is silent, and goes out again after the next save.
public sealed partial class NetworkManager
{
    private (int Quest, int Order, int StartOrder, string PlayTime)? unacknowledged;

    /// <summary>A negative start order means the quest's own, and an empty play time the time so far.</summary>
    public static void KTZLastOrderRequest(
        int quest_no, int quest_order, int quest_start_order, string play_time, Callback? success, Callback? fail)
    {
        var client = GetInstance();
        var start = quest_start_order < 0 ? quest_order : quest_start_order;
        if (play_time == "")
            play_time = $"{(long)Math.Round((GameData.GetCurPlayTime() + GameData.GameTotalPlayTime) / 1000.0)}";
        var lowestStart = Math.Min(start, client.unacknowledged?.StartOrder ?? start);
        client.unacknowledged = (quest_no, quest_order, lowestStart, play_time);

        var form = new WebForm()
            .Add("quest_no", quest_no)
            .Add("quest_order", quest_order)
            .Add("quest_start_order", start)
            .Add("play_time", play_time);
        SendGameServerFailCancle(Endpoints.LastOrder, form, success, fail, isLoading: false);
    }

    public static void KTZLastOrderCheckRequest()
    {
        if (GetInstance().unacknowledged is { Quest: > 0, Order: > 0, StartOrder: > 0 } report)
            KTZLastOrderRequest(report.Quest, report.Order, report.StartOrder, report.PlayTime, null, null);
    }

    public static Action KTZLastOrderResponse(JsonElement row)
    {
        var lastOrder = row.OptionalInt("last_quest_order");
        return () =>
        {
            if (lastOrder is { } order)
                GameData.SetLastQuestOrder(order);
            GetInstance().unacknowledged = null;
        };
    }
}
