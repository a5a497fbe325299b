namespace QuorvaneNetwork.Tools;

/// <summary>Which component of a type is the singleton. A destroyed one leaves the slot empty.</summary>
internal static class SingletonSlot<T> where T : Component, new()
{
    private static readonly PerRun<T?> holder = new();

    public static T? Holder
    {
        get => holder.Value.Alive();
        set => holder.Value = value;
    }

    public static T FindOrCreate() => Holder ??= Find.First<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}
