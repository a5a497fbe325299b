namespace Quorvane.Engine;

/// <summary>An object or a component: a thing that may be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The thing, or null once it has been destroyed: <c>target.Alive()?.Open()</c>.</summary>
    public static T? Alive<T>(this T? thing) where T : class =>
        thing is IDestroyable { IsDestroyed: true } ? null : thing;
}
