/*
 * Checks the dialogue records of each scene against the ids that exist. For every scene, Run
 * gathers the ids of its lines and choice records into StoryIds, then holds against them the
 * references from lines, choices, component fields and feedback steps. Dialogue references must be
 * met within the same scene, while texts come from one table that serves all scenes. DialoguesOf
 * is also what StoryWalk uses to find the dialogues that an object starts.
 */
using static QuorvaneNetwork.DialogueData;

namespace Quorvane.Playtest;

/// <summary>Every line has its texts and its follower, and every dialogue that is asked for exists.</summary>
public sealed class DialogueCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        var texts = StoryIds.Texts(content);
        foreach (var scene in content.Scenes.Keys)
        {
            var lines = StoryIds.Lines(content, scene);
            var choices = content.InScene<DialogueSelectData>(scene).ToList();
            var choiceIds = new StoryIds(content, "choice record", choices.Select(record => record.index));

            foreach (var line in content.InScene<DialogueData>(scene))
                CheckLine(line, texts, lines, choiceIds);

            foreach (var record in choices)
            {
                foreach (var choice in record.selectDatas.OfType<DialogueSelectData.SelectData>())
                {
                    texts.Require(record.Object.Origin, choice.text_id);
                    lines.RequireIfGiven(record.Object.Origin, choice.next);
                }
            }

            var records = content.InScene<DialogueDataBase>(scene);
            foreach (var same in records.GroupBy(record => (record.GetType(), record.index)))
            {
                foreach (var repeat in same.Skip(1))
                    content.Report(
                        repeat.Object.Origin, $"Index {repeat.index} is already used at {same.First().Object.Origin}.");
            }

            foreach (var component in content.InScene<Component>(scene))
            {
                foreach (var index in DialoguesOf(component))
                    lines.RequireIfGiven(component.Object.Origin, index);
            }

            foreach (var feedback in content.InScene<FeedbackSequence>(scene))
            {
                // The index in info wins whenever info is set, even if it is 0; targetIndex counts
                // only without info.
                foreach (var step in feedback.Steps.OfType<FeedbackDialogue>())
                    lines.RequireIfGiven(feedback.Object.Origin, step.info?.index ?? step.targetIndex);
            }
        }
    }

    private static void CheckLine(DialogueData line, StoryIds texts, StoryIds lines, StoryIds choices)
    {
        var place = line.Object.Origin;
        texts.RequireIfGiven(place, line.char_id);
        // A game over line is the one kind that may go without a text.
        if (line.nextType != NextType.Gameover)
            texts.Require(place, line.text_id);

        // A linked follower takes the place of the number in next, so that number is not checked.
        // StoryWalk follows lines in the same order.
        if (line.LinkedFollower != null)
            return;
        // The kind of line decides what next points to: a choice record, which must exist, or
        // another line, where 0 or less ends the dialogue.
        if (line.nextType is NextType.Select or NextType.BattleSelect)
            choices.Require(place, line.next);
        else if (line.nextType is NextType.None or NextType.Next or NextType.BattleNormal)
            lines.RequireIfGiven(place, line.next);
    }

    /// <summary>World objects keep the dialogues they start in number fields with "dialogue" in their names.</summary>
    internal static IEnumerable<int> DialoguesOf(Component component) => component.GetType().GetFields()
        .Where(field =>
            field.FieldType == typeof(int) && field.Name.Contains("dialogue", StringComparison.OrdinalIgnoreCase))
        .Select(field => (int)field.GetValue(component)!);
}
