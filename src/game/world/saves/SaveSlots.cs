namespace QuorvaneNetwork;

/// <summary>The ten save slots on this device.</summary>
public static class SaveSlots
{
    public const int Count = 10;

    /// <summary>Where the save that has no slot is kept.</summary>
    public const string UnnumberedKey = "savedata";

    public static IEnumerable<int> All => Enumerable.Range(1, Count);

    public static string Key(int slot) => $"{UnnumberedKey}{slot}";

    public static bool Has(int slot) => slot != 0 && SaveFile.Has(Key(slot));

    /// <summary>The slot's record, or null when it is empty or cannot be read.</summary>
    public static sQVSaveData? Read(int slot) => sQVSaveData.FromJson(SaveFile.Read(Key(slot)));

    /// <summary>The slot's record if the game can go on from it.</summary>
    public static sQVSaveData? ReadLoadable(int slot) => Read(slot) is { IsPlayable: true } record ? record : null;

    /// <summary>
    /// The loadable slot saved last, the lower of two that tie, or 0. A save of an older form has no time: it counts as
    /// older than any that has one.
    /// </summary>
    public static int Newest() =>
        All.Where(slot => ReadLoadable(slot) is not null)
            .OrderByDescending(slot => SavedAt(slot) ?? DateTime.MinValue)
            .FirstOrDefault();

    /// <summary>False when the device would not take it; the slot then holds what it held.</summary>
    public static bool Write(int slot, sQVSaveData record) => SaveFile.Write(Key(slot), record.ToJson());

    public static bool DeleteAll() => SaveFile.Change(records =>
    {
        foreach (var slot in All)
            records.Remove(Key(slot));
    });

    private static DateTime? SavedAt(int slot) => ReadLoadable(slot)?.SavedAt;
}
