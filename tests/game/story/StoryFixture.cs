/*
 * Builds a small scene for the story tests from table rows and YAML that a test writes as text. A
 * test sets the init properties it needs and calls Start, which hands Files to a new run and waits
 * until the intro no longer blocks touches. The static properties search the running scene, so
 * they are of use only after Start. A table whose property is left empty is still written, with
 * its header line and no rows.
 */
namespace QuorvaneNetwork.Tests;

/// <summary>
/// A game scene with nothing but the story's managers, and only the rows and lines that a test writes.
/// </summary>
internal sealed record StoryFixture
{
    /// <summary>
    /// Each row gives only quest_id, clear_type, clear_value and order_id, because Files appends
    /// group 0, a name and a description: "1,2,3,4" becomes "1,2,3,4,0,name,desc".
    /// </summary>
    public string Quests { get; init; } = "";
    public string Conditions { get; init; } = "";
    public string FollowUps { get; init; } = "";
    public string ObjectSteps { get; init; } = "";
    public string ClearDialogues { get; init; } = "";
    /// <summary>
    /// Goes into its table as written, so unlike the rows that pass through Numbered, each row must
    /// bring its own index.
    /// </summary>
    public string Notices { get; init; } = "";
    public string Productions { get; init; } = "";

    /// <summary>YAML list items: dialogue records, and anything else that the scene needs.</summary>
    public string Objects { get; init; } = "";

    /// <summary>
    /// Dialogue 1: two lines of Dr. Hale's that end in a choice. The first answer leads to a last line, the second ends
    /// the game.
    /// </summary>
    public const string ChoiceLines = """
        - template: say/hale
          DialogueData: {index: 1, text_id: 502, next: 2, npcData: [[figures/half/hale, Anger_Idle]]}
        - {template: say/hale, DialogueData: {index: 2, text_id: 502, talk: Player, nextType: Select, next: 1}}
        - DialogueSelectData: {index: 1, selectDatas: [{text_id: 500, next: 3}, {text_id: 501, next: 4}]}
        - {template: say/note, DialogueData: {index: 3, text_id: 503, textType: CenterEffect, nextType: Text}}
        - {template: say/note, DialogueData: {index: 4, nextType: Gameover}}
        """;

    public static QVQuestManager QuestManager => Find.First<QVQuestManager>()!;
    public static QVProductionManager ProductionManager => Find.First<QVProductionManager>()!;
    public static DialogueManager Dialogues => Find.First<DialogueManager>()!;
    public static bool HudIsShown => Find.Tagged(Tags.Hide) != null;

    /// <summary>
    /// Built anew at each read, so a change to the returned dictionary does not reach the fixture.
    /// </summary>
    public Dictionary<string, string> Files => new()
    {
        ["Data/table/QuestData.csv"] = "quest_id,clear_type,clear_value,order_id,group_id,quest_name,quest_desc\n" +
            string.Join(
                '\n', Quests.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row + ",0,name,desc")),
        ["Data/table/QuestConditionData.csv"] = Numbered("group_id,target_type,target_id,count", Conditions),
        ["Data/table/ClearQuestData.csv"] = Numbered("group_id,target_id,target_state", FollowUps),
        ["Data/table/ClearObjectData.csv"] = Numbered("group_id,target_id,target_seq", ObjectSteps),
        ["Data/table/ClearDialogueData.csv"] = Numbered("group_id,target_id", ClearDialogues),
        ["Data/table/quest_notie.csv"] = "index,quest_order,notie_index,desc\n" + Notices,
        ["Data/table/production_data.csv"] =
            Numbered("group_id,type,object_id,event_list,delay_time,speed", Productions),
        ["templates/game/story_lines.yaml"] = $"objects:\n{Objects}",
    };

    public TestRun Start()
    {
        var run = TestRun.WithObjects("""
            - template: game/camera
            - template: game/fade
            - {name: Input, QVInputManager: {}}
            - {name: UI, tag: UI, Canvas: {}, objects: [{name: HUD, tag: Hide, objects: [{template: hud/notice}]}]}
            - template: game/story
            - {name: Game, Game: {}}
            """, new() { Files = Files });
        run.Until(() => !QVGameDataManager.Instance.IsIntroBlockTouch);
        return run;
    }

    /// <summary>
    /// Puts an id before each row, counting from 1 in the order written, so a test leaves that
    /// column out: "7,2" and "7,3" become "1,7,2" and "2,7,3". Empty lines are dropped before the
    /// count and use up no id.
    /// </summary>
    private static string Numbered(string columns, string rows) => $"id,{columns}\n" + string.Join(
        '\n', rows.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select((row, index) => $"{index + 1},{row}"));
}
