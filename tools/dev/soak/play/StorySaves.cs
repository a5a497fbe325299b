/*
 * Makes a list of one record, taken from a fresh room on first use, and keeps it.
 */
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

internal static class StorySaves
{
    private static readonly Lazy<List<sQVSaveData>> all = new(() =>
    {
        using var run = TestRun.InRoom(Saver.Room);
        return [QVObjectManager.Instance.SaveDataClient()];
    });

    public static IReadOnlyList<sQVSaveData> All => all.Value;
}
