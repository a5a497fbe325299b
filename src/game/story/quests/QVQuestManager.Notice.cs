namespace QuorvaneNetwork;

// Which goal the notice shows: that of the highest order started so far.
public partial class QVQuestManager
{
    private QVQuestNotieUI? notieUI;
    private int questNotieOrder = -1;

    private void RefreshNotice(int quest_id)
    {
        if (!QuestTable.Rows.TryGetValue(quest_id, out var quest))
            return;

        var line = notieUI.Alive();
        // Without notices there is no goal to name.
        if (QuestNotieTable.Rows.Count == 0)
            line?.SetVisible(false);
        if (!QuestNotieTable.Rows.TryGetValue(quest.order_id, out var notice))
            return;

        if (notice.notie_index < 0)
        {
            line?.SetVisible(false);
        }
        else if (quest.order_id > questNotieOrder)
        {
            questNotieOrder = quest.order_id;
            line?.SetVisible(true);
            line?.RefreshNotie(notice.notie_index);
        }
    }
}
