namespace QuorvaneNetwork;

/// <summary>The ten save slots on this device.</summary>
public static class SaveSlots
{
    public const int Count = 10;

    public static IEnumerable<int> All => Enumerable.Range(1, Count);

    public static string Key(int slot) => $"savedata{slot}";

    public static bool Has(int slot) => slot != 0 && SaveFile.Has(Key(slot));

    public static bool DeleteAll() => SaveFile.Change(records =>
    {
        foreach (var slot in All)
            records.Remove(Key(slot));
    });
}
