namespace QuorvaneNetwork;

/// <summary>For callbacks that run once. One is cleared before it runs, so that it may set the next.</summary>
internal static class OneShot
{
    public static T? Take<T>(ref T? callback) where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
