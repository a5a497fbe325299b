/*
 * Keeps one list for each key, sorted by serial on insertion, so that readers get scene order
 * without sorting. A serial must be set before its thing is added and stay unchanged afterwards.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Things grouped by a key, each group in scene order.</summary>
internal sealed class Groups<TKey, T>(Func<T, long> serial) where TKey : notnull where T : IDestroyable
{
    private readonly Dictionary<TKey, List<T>> groups = [];

    /// <summary>
    /// An unknown key gives an empty span. The span looks into the list itself, so the group must
    /// not change while it is read.
    /// </summary>
    public ReadOnlySpan<T> this[TKey key] => CollectionsMarshal.AsSpan(groups.GetValueOrDefault(key));

    public void Add(TKey key, T thing)
    {
        var group = CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out _) ??= [];
        // Searching from the end makes the newest serial cheap to add. Adding 5 to 3, 7 steps back
        // once and gives 3, 5, 7.
        var index = group.Count;
        while (index > 0 && serial(group[index - 1]) > serial(thing))
            index--;
        group.Insert(index, thing);
    }

    public void Move(T thing, TKey from, TKey to)
    {
        groups.GetValueOrDefault(from)?.Remove(thing);
        Add(to, thing);
    }

    public void DropDestroyed()
    {
        foreach (var (key, group) in groups)
        {
            group.RemoveAll(static thing => thing.IsDestroyed);
            if (group.Count == 0)
                groups.Remove(key);
        }
    }
}
