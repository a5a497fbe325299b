namespace QuorvaneNetwork.Tools;

/// <summary>A service that survives scene loads. The first one wins; a later copy destroys its own object.</summary>
public abstract class QVPersistentSingleton<T> : Component where T : Component, new()
{
    /// <summary>The service, found in the scene or else created.</summary>
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    /// <summary>False on a later copy, whose hooks still run until the end of the frame.</summary>
    protected bool IsInstance => ReferenceEquals(SingletonSlot<T>.Holder, this);

    protected override void OnCreate()
    {
        // A lookup may have found this very component before its creation hook ran.
        SingletonSlot<T>.Holder ??= this as T;
        if (IsInstance)
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }
}
