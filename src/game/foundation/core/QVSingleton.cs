namespace QuorvaneNetwork.Tools;

/// <summary>A scene service reached through <see cref="Instance"/>. The one created last wins.</summary>
public abstract class QVSingleton<T> : Component where T : Component, new()
{
    /// <summary>The service, found in the scene or else created.</summary>
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    protected override void OnCreate() => SingletonSlot<T>.Holder = this as T;
}
