/*
 * Reads numbered pairs of CSV tables into two dictionaries and groups the steps by group_id. A
 * lookup goes from an object id to the first instance row that names it, from that row's id to the
 * group, and from there to the first step with the wanted sequence. Init or ReLoad has to come
 * first, since a lookup in empty dictionaries just returns false.
 */
namespace QuorvaneNetwork;

/// <summary>What each step means for each object, from two pairs of tables. The first row of an id wins.</summary>
public class QVObjectInstanceTable : QVPersistentSingleton<QVObjectInstanceTable>
{
    public const string SequenceTable = "Data/table/instance_sequence";
    public const string InstanceTable = "Data/table/instance_data";
    /// <summary>
    /// Files are numbered from 0, so 2 reads the suffixes 0 and 1.
    /// </summary>
    public const int TableCount = 2;

    /// <summary>
    /// Ordered, because lookups by object id scan the values and the earliest row has to win.
    /// </summary>
    private readonly OrderedDictionary<int, QVObjectInstanceData> instanceData = [];
    private readonly OrderedDictionary<int, QVObjectSequenceData> sequenceData = [];
    private readonly Dictionary<int, List<QVObjectSequenceData>> sequenceDataGroup = [];
    private bool isLoaded;

    public IReadOnlyDictionary<int, QVObjectInstanceData> InstanceData => instanceData;

    public IReadOnlyDictionary<int, QVObjectSequenceData> SequenceData => sequenceData;

    public IReadOnlyDictionary<int, List<QVObjectSequenceData>> SequenceDataGroup => sequenceDataGroup;

    /// <summary>Loads the tables, once in a run.</summary>
    public void Init()
    {
        if (isLoaded)
            return;

        Reset();
        for (var number = 0; number < TableCount; number++)
            Load(number);
    }

    /// <summary>
    /// Leaves this pair as the only one loaded. A later Init does not bring the others back,
    /// because Load has set isLoaded.
    /// </summary>
    public void ReLoad(int tableNumber)
    {
        Reset();
        Load(tableNumber);
    }

    public void Reset()
    {
        instanceData.Clear();
        sequenceData.Clear();
        sequenceDataGroup.Clear();
    }

    /// <summary>Finds a step of an object. Only the first instance row that names the object is consulted.</summary>
    public bool GetSequenceDataFromObjectID(int objectId, int step, out QVObjectSequenceData data)
    {
        foreach (var row in instanceData.Values)
        {
            if (row.object_id != objectId)
                continue;
            // An id of -1 ties the object to no group and ends the search, even if a later row
            // names the same object.
            if (row.id == -1)
                break;
            return GetSequenceDataFromGroup(row.id, step, out data);
        }

        data = default;
        return false;
    }

    public bool GetSequenceDataFromGroup(int groupId, int step, out QVObjectSequenceData data)
    {
        if (sequenceDataGroup.TryGetValue(groupId, out var rows))
        {
            foreach (var row in rows)
            {
                data = row;
                if (row.sequence == step)
                    return true;
            }
        }

        data = default;
        return false;
    }

    /// <summary>Appends the group's rows to the list.</summary>
    public bool SetSeqGroupData(int groupId, List<QVObjectSequenceData> rows)
    {
        rows.AddRange(sequenceDataGroup.GetValueOrDefault(groupId) ?? []);
        return isLoaded;
    }

    /// <summary>
    /// DefaultIfEmpty supplies a 0, so an empty table gives 0 where Max alone would throw.
    /// </summary>
    public int GetSeqLastID() => sequenceData.Keys.DefaultIfEmpty().Max();

    /// <summary>
    /// Gives -1 for an unknown group. Load adds a step to each list it creates, so Max has a row to
    /// work on.
    /// </summary>
    public int GetGroupLastSeq(int groupId) =>
        sequenceDataGroup.GetValueOrDefault(groupId)?.Max(row => row.sequence) ?? -1;

    private void Load(int tableNumber)
    {
        foreach (var row in CSVReader.Read(SequenceTable + tableNumber) ?? [])
        {
            // A step whose id is already taken, in this table or an earlier one, must stay out of
            // the group list too, or the two collections would disagree.
            if (QVObjectSequenceData.From(row) is not { } step || !sequenceData.TryAdd(step.id, step))
                continue;
            sequenceDataGroup.TryAdd(step.group_id, []);
            sequenceDataGroup[step.group_id].Add(step);
        }

        foreach (var row in CSVReader.Read(InstanceTable + tableNumber) ?? [])
        {
            if (QVObjectInstanceData.From(row) is { } tie)
                instanceData.TryAdd(tie.id, tie);
        }

        isLoaded = true;
    }
}
