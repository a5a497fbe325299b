namespace QuorvaneNetwork;

/// <summary>Footstep sets by position. A position that has no set falls back to the first that has one.</summary>
internal sealed class FootstepSets<T> where T : SoundComponent
{
    private readonly List<T?> sets = [];
    private T? first;

    public IEnumerable<T> All => sets.OfType<T>();

    public void Add(T? set)
    {
        sets.Add(set);
        first ??= set;
    }

    public T? For(int position) => sets.ElementAtOrDefault(position) ?? first;
}
