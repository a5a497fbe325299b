/*
 * Drives quests through their states and checks conditions, follow-ups, saved records, notices and
 * the tables behind them. Begin puts quests into play by event, Do reports deeds one at a time,
 * and StateOf reads the result from the play list. A quest goes from Play to ClearReady when its
 * conditions are met, and to Clear by its clearing deed, or at once if its clear type is None. A
 * cleared quest moves to the clear list on a later step, so tests read its state first and step
 * afterwards.
 */
using static QuorvaneNetwork.QVQuestConditionType;
using static QuorvaneNetwork.Tests.StoryFixture;

namespace QuorvaneNetwork.Tests;

public class QuestTests
{
    [Fact]
    public void A_quest_clears_only_by_a_clearing_deed_that_comes_after_its_conditions()
    {
        // The quest row reads id, clearing deed, its target and the order; the condition row reads
        // quest, deed, target and the count needed, here two of Interaction 5.
        using var run = new StoryFixture { Quests = "1,Dialogue,3,100", Conditions = "1,Interaction,5,2" }.Start();
        Begin(1);

        // Just one of these deeds counts. Dialogue 3 comes before the condition is met, Enter 5
        // has the wrong type and Interaction 6 the wrong target, so the quest stands at one of
        // two.
        Do((Dialogue, 3), (Interaction, 5), (Enter, 5), (Interaction, 6));
        Assert.Equal(QVQuestState.Play, StateOf(1));
        Do((Interaction, 5));
        Assert.Equal(QVQuestState.ClearReady, StateOf(1));
        Do((Dialogue, 3));
        Assert.Equal(QVQuestState.Clear, StateOf(1));

        run.Step();
        Assert.Equal([1], QuestManager.ClearQuestList);
        Assert.Empty(QuestManager.GetPlayQuestList());
    }

    [Fact]
    public void A_clear_starts_the_next_quest_in_time_to_count_that_clear_and_moves_objects()
    {
        using var run = new StoryFixture
        {
            Quests = "1,Enter,7,100\n2,None,0,200",
            Conditions = "2,QuestClear,1,1",
            FollowUps = "1,2,Play",
            ObjectSteps = "1,9,4",
            Objects = "- {name: Shutter, ObjectInstance: {instanceID: 9}}",
        }.Start();
        Begin(1);

        // This single deed sets off the chain: quest 1 clears, its follow-up starts quest 2, the
        // clear of quest 1 counts for the condition of quest 2, and quest 2 clears too. If quest 2
        // started after the clear was reported, it would wait for ever.
        Do((Enter, 7));
        run.Step();

        Assert.Equal([1, 2], QuestManager.ClearQuestList);
        Assert.Equal(4, QVObjectManager.Instance.GetObjectInstance(9)!.sequence);
    }

    [Fact]
    public void A_held_quest_counts_on_and_is_ready_at_the_first_deed_after_a_restore()
    {
        using var run = new StoryFixture { Quests = "1,Enter,7,100", Conditions = "1,Interaction,5,1" }.Start();
        Begin(1);
        QVQuestStateEvent.Trigger(QVQuestState.Wait, 1);
        // The count goes on to 2 although 1 is enough, and the state stays Wait.
        Do((Interaction, 5), (Interaction, 5));
        var saved = QuestManager.GetPlayQuestList()[1].GetPlayData();
        Assert.Equal((QVQuestState.Wait, 2), (saved.cur_state, saved.play_conditions[0].count));

        QuestManager.QuestLIstClear();
        QuestManager.LoadQuest(saved);
        // Dialogue 99 is neither the condition nor the clearing deed; it serves only to have the
        // restored counts looked at again.
        Do((Dialogue, 99));

        Assert.Equal(QVQuestState.ClearReady, StateOf(1));
    }

    // Quest 1 clears on Enter 7, once Interaction 5 is done; quest 2 clears as soon as it is ready.
    [Theory]
    [InlineData(1, QVQuestState.ClearReady, 1, QVQuestState.ClearReady, QVQuestState.Clear)]
    [InlineData(1, QVQuestState.ClearReady, 0, QVQuestState.Play, QVQuestState.Play)]
    [InlineData(1, QVQuestState.Play, 1, QVQuestState.Play, QVQuestState.ClearReady)]
    [InlineData(2, QVQuestState.ClearReady, 1, QVQuestState.Play, QVQuestState.Clear)]
    public void A_quest_saved_ready_to_clear_is_cleared_by_its_own_deed_after_a_restore(
        int quest, QVQuestState saved, int count, QVQuestState restored, QVQuestState afterTheDeed)
    {
        using var run = new StoryFixture
        {
            Quests = "1,Enter,7,100\n2,None,0,200",
            Conditions = "1,Interaction,5,1\n2,Interaction,5,1",
        }.Start();
        Begin(quest);
        var record = QuestManager.GetPlayQuestList()[quest].GetPlayData();
        var condition = record.play_conditions[0];

        QuestManager.QuestLIstClear();
        // The record is rewritten to hold the state and count of the case. A saved ClearReady with
        // a count of 0 falls back to Play. A saved Play with a count of 1 stays in Play, so the
        // deed makes it ready and does not clear it. Quest 2 has no clearing deed: it comes back
        // in Play and clears at the next deed.
        QuestManager.LoadQuest(record with { cur_state = saved, play_conditions = [condition with { count = count }] });
        Assert.Equal(restored, StateOf(quest));
        Do((Enter, 7));

        Assert.Equal(afterTheDeed, StateOf(quest));
    }

    [Fact]
    public void A_cycle_of_clears_is_logged_and_cut()
    {
        // Each quest clears the other. Enter 7 clears quest 1, which clears quest 2, which asks
        // for quest 1 again; the chain must stop there with an error, and quest 1 must still end
        // up cleared.
        using var run =
            new StoryFixture { Quests = "1,Enter,7,100\n2,Enter,8,200", FollowUps = "1,2,Clear\n2,1,Clear" }.Start();
        run.ExpectError("cycle");
        Begin(1, 2);

        Do((Enter, 7));
        run.Step();

        Assert.True(QuestManager.IsClearQuest(1));
    }

    [Fact]
    public void Of_rows_that_share_a_key_the_first_is_kept_and_the_others_are_logged()
    {
        // The tables are written out in full, header included, so that their rows can share a key:
        // quest id 1 in one table, quest order 10 in the other.
        using var run = new TestRun(new()
        {
            Files =
            {
                ["Data/table/QuestData.csv"] =
                    "quest_id,group_id,quest_name,quest_desc,clear_type,clear_value,order_id\n" +
                    "1,0,first,a,Enter,7,10\n1,0,second,b,Dialogue,3,20",
                ["Data/table/quest_notie.csv"] = "index,quest_order,notie_index,desc\n1,10,500,a\n2,10,501,b",
            },
        });
        run.ExpectError("Quest 1 has more than one row");
        run.ExpectError("QVQuestNotieError Index => 10");
        // New table objects are read here, after the errors have been expected.
        var (quests, notices) = (new QVQuestTable(), new QVQuestNotieTable());

        quests.Reload();
        notices.Reload();

        Assert.Equal(("first", Enter, 10), (quests.Rows[1].quest_name, quests.Rows[1].clear_type, quests.GetOrder(1)));
        Assert.Equal(500, notices.Rows[10].notie_index);
    }

    [Fact]
    public void The_notice_never_goes_back_and_follows_the_language()
    {
        // A notice row ties a quest order to a text id; -1 stands for no text, and so hides the
        // line.
        using var run = new StoryFixture
        {
            Quests = "1,Enter,1,10\n2,Enter,1,20\n3,Enter,1,30\n4,Enter,1,40",
            Notices = "1,10,500,a\n2,20,503,b\n3,30,501,c\n4,40,-1,d",
        }.Start();
        var line = Find.First<QVQuestNotieUI>()!.text!;

        // Quest 3 has the highest order, 30, so its text stays although quest 2, with order 20,
        // starts after it.
        Begin(1, 3, 2);
        Assert.Equal(("Nurse", true), (line.Text, line.IsLive));

        // The language is set first, then the texts are read again, and only then is the refresh
        // sent, so that the notice picks up the new words.
        QVGameDataManager.Instance.GameLanguage = QVLanguage.kor;
        QVTextManager.Instance.Init();
        QVLanguageEvent.Trigger(QVLanguageEvent.QVLanguageEnum.Refresh);
        Assert.Equal("간호사", line.Text);

        Begin(4);
        Assert.False(line.IsLive);
    }

    [Fact]
    public void Without_notices_a_started_quest_hides_the_notice()
    {
        using var run = new StoryFixture { Quests = "1,Enter,1,10" }.Start();
        var line = Find.First<QVQuestNotieUI>()!;
        // The notice is made visible first, or the check below would pass without the quest having
        // hidden anything.
        line.SetVisible(true);

        Begin(1);

        Assert.False(line.text!.IsLive);
    }

    [Fact]
    public void A_saved_production_table_reads_back_with_its_words_and_arguments()
    {
        using var run = new StoryFixture
        {
            Productions = "7,camera_a_to_b,3,0.5&1&walk,1.5,-1\n7,Camera_Move,0,,1,-1\n7,delay,0,,1",
        }.Start();
        using var folder = new TemporaryFolder();

        // Save takes the path without its extension; the table is read back from "copy.csv".
        ProductionManager.DataTable.Save(folder["copy"]);

        var rows = CSVReader.ReadToFile(folder["copy.csv"])
            .Select(cells => ProductionManager.DataTable.Read(cells)!.Value).ToList();
        Assert.Equal([QVProductionType.Camera_AtoB, QVProductionType.None], rows.Select(row => row.type));
        // An argument that is not a whole number reads as the key -1: 0.5&1&walk gives -1, 1, -1.
        // The same first argument still reads as 0.5 through Number.
        Assert.Equal([-1, 1, -1], rows[0].Keys);
        Assert.Equal((0.5f, 1.5f), (rows[0].Number(0), rows[0].delay_time));
    }

    [Fact]
    public void The_content_check_finds_dangling_references_and_a_quest_that_nothing_starts()
    {
        // The story is never started. Its files alone go to the checker, and each made-up id, such
        // as 888888, should come back as a fault with its file and row.
        var story = new StoryFixture
        {
            Quests = "1,Enter,777777,100",
            ClearDialogues = "1,888888",
            ObjectSteps = "1,30102,99",
            Productions = "5,object_state,30102,1&98,0,-1",
            Objects = """
                - {template: say/tavi, DialogueData: {index: 999999, text_id: 666666, next: 555555}}
                - {template: say/note, DialogueData: {index: 999998, text_id: 500, EventFeedback: .},
                   FeedbackSequence: {Steps: [{type: FeedbackDialogue, targetIndex: 444444}]}}
                """,
        };

        var faults = ContentChecker.FindFaults(new() { Files = story.Files });

        Assert.Superset(
            new HashSet<string>
            {
                "content/Data/table/QuestData.csv:2: There is no object 777777.",
                "content/Data/table/QuestData.csv:2: Nothing starts quest 1.",
                "content/Data/table/ClearDialogueData.csv:2: There is no dialogue line 888888.",
                "content/templates/game/story_lines.yaml:2: There is no text 666666.",
                "content/templates/game/story_lines.yaml:2: There is no dialogue line 555555.",
                "content/templates/game/story_lines.yaml:3: There is no dialogue line 444444.",
                "content/Data/table/ClearObjectData.csv:2: Object 30102 has no step 99.",
                "content/Data/table/production_data.csv:2: Object 30102 has no step 98.",
                "content/Data/table/production_data.csv:1: There is no production 0.",
            },
            faults.ToHashSet());
    }

    /// <summary>
    /// This reads the play list, so ask only while the quest is still in it; a step after the clear
    /// takes it out.
    /// </summary>
    private static QVQuestState StateOf(int quest) => QuestManager.GetPlayQuestList()[quest].PlayData.cur_state;

    private static void Begin(params int[] quests) =>
        Array.ForEach(quests, quest => QVQuestStateEvent.Trigger(QVQuestState.Play, quest));

    private static void Do(params (QVQuestConditionType Type, int Id)[] deeds) =>
        Array.ForEach(deeds, deed => QVQuestConditionEvent.Trigger(deed.Type, deed.Id, 1));
}
