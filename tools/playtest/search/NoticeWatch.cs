/*
 * Compares the notice on screen with the quest tables after each step of a run. The shown text
 * leads to the notice rows that carry it, and their orders to quests; when those are all cleared,
 * Look throws from inside the step. The watch runs from construction until Stop.
 */
namespace Quorvane.Playtest;

internal sealed class NoticeException(string message) : Exception(message);

/// <summary>Fails a run whenever Tavi is free to walk while the notice names a goal whose quests are all cleared.</summary>
internal sealed class NoticeWatch
{
    private readonly TestRun run;

    public NoticeWatch(TestRun run)
    {
        this.run = run;
        run.Stepped += Look;
    }

    public void Stop() => run.Stepped -= Look;

    private void Look()
    {
        if (!Moments.IsFree(run) || Find.First<QVQuestManager>() is not { } quests ||
            Find.First<QVQuestNotieUI>()?.text is not { Object.Active: true, Text: { Length: > 0 } shown })
            return;

        var texts = QVTextManager.Instance;
        var orders = quests.QuestNotieTable.Rows.Values
            .Where(notice => notice.notie_index > 0 && texts.GetText(notice.notie_index) == shown)
            .Select(notice => notice.quest_order);
        var goal = quests.QuestTable.Rows.Values.Where(quest => orders.Contains(quest.order_id)).ToList();
        // TrueForAll holds for an empty list, so without the count a text that matches no quest
        // would fail the run.
        if (goal.Count > 0 && goal.TrueForAll(quest => quests.IsClearQuest(quest.quest_id)))
            throw new NoticeException($"The notice says \"{shown}\", which is done.");
    }
}
