/*
 * Checks the instance ids of each scene, then reads the numbered sequence and instance tables and
 * compares their rows. Read reports the rows it cannot accept and returns the rest with their
 * places, which ReportRepeats and the search for groups without steps then use. Both need the rows
 * of all files of a table together, since a repeat or a step may lie in another file.
 */
namespace Quorvane.Playtest;

/// <summary>Instance ids are unique and reachable, and every row of the step tables is loaded and used.</summary>
public sealed class ObjectInstanceCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var scene in content.Scenes.Keys)
            CheckIds(content, scene);

        var steps = Read(content, QVObjectInstanceTable.SequenceTable, QVObjectSequenceData.From);
        var ties = Read(content, QVObjectInstanceTable.InstanceTable, QVObjectInstanceData.From);
        ReportRepeats(content, steps, step => $"Row id {step.id}");
        ReportRepeats(content, steps, step => $"Step {step.sequence} of group {step.group_id}");
        ReportRepeats(content, ties, tie => $"Group {tie.id}");
        ReportRepeats(content, ties, tie => $"Object {tie.object_id}");
        foreach (var (place, tie) in ties.Where(each => steps.All(step => step.Row.group_id != each.Row.id)))
            content.Report(place, $"Group {tie.id} has no steps.");
    }

    private static void CheckIds(ContentChecker content, string scene)
    {
        // Objects with a negative id are left out, so several may share one. Ids are compared
        // within one scene only.
        var managed = content.InScene<ObjectInstance>(scene)
            .Where(instance => instance.instanceID >= 0)
            .Select(instance => (instance.Object.Origin, instance))
            .ToList();
        ReportRepeats(content, managed, instance => $"Instance id {instance.instanceID}");
        foreach (var (place, instance) in managed.Where(each => !StartsActive(each.instance.Object)))
            content.Report(place, $"Object {instance.instanceID} starts inactive, so unmanaged: hide it by a step.");
    }

    /// <summary>
    /// An object counts as active only if its parents up to the root are active too.
    /// </summary>
    private static bool StartsActive(SceneObject? thing) =>
        thing is null || (thing.Active && StartsActive(thing.Parent));

    private static List<(Place Place, T Row)> Read<T>(ContentChecker content, string table, Func<CsvRow, T?> parse)
        where T : struct
    {
        List<(Place, T)> read = [];
        for (var number = 0; number < QVObjectInstanceTable.TableCount; number++)
        {
            var file = $"{table}{number}.csv";
            foreach (var row in TableFile.Rows(content, file))
            {
                // A rejected row is absent from the result, so if a group's only step is rejected,
                // the group is also reported as having no steps.
                if (parse(row) is not { } parsed)
                    content.Report(new(file, row.Line), TableFile.Unread(row, mended => parse(mended) is not null));
                else if (row.Text("action") is not ("" or "None" or "Show" or "Hide"))
                    content.Report(new(file, row.Line), "The action is None, Show or Hide.");
                else
                    read.Add((new(file, row.Line), parsed));
            }
        }

        return read;
    }

    private static void ReportRepeats<T>(ContentChecker content, List<(Place Place, T Row)> all, Func<T, string> name)
    {
        // The text from name is both the key and the start of the message. The first use is not
        // reported: three rows with one id give two faults, each naming the first place.
        foreach (var same in all.GroupBy(each => name(each.Row), each => each.Place))
        {
            foreach (var repeat in same.Skip(1))
                content.Report(repeat, $"{same.Key} is already used at {same.First()}.");
        }
    }
}
