namespace QuorvaneNetwork.Tools;

/// <summary>A service that survives scene loads and gives way to a newer copy.</summary>
public abstract class QVPersistentHumbleSingleton<T> : Component where T : Component, new()
{
    /// <summary>The service, found in the scene or else created.</summary>
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    public float InitializationTime { get; private set; } = float.PositiveInfinity;

    protected override void OnCreate()
    {
        InitializationTime = Time.Now;
        Object.KeepAcrossScenes();
        foreach (var other in Find.All<T>().OfType<QVPersistentHumbleSingleton<T>>())
        {
            if (other.InitializationTime < InitializationTime)
                other.Object.Destroy();
        }

        SingletonSlot<T>.Holder ??= this as T;
    }
}
