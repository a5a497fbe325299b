/*
 * Chooses, for a type known only at run time, the function that turns one word into a value or an
 * asset. For looks in a process-wide table and runs Choose on a miss; a null answer, for a type
 * that has no such function, is remembered too.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// How a single word of content becomes a value: an asset by its path, anything parsable by its own rules.
/// </summary>
internal static class ScalarParsers
{
    private static readonly ConcurrentDictionary<Type, Func<string, object>?> known = [];

    public static Func<string, object>? For(Type type) => known.GetOrAdd(type, Choose);

    public static bool IsAsset(Type type) =>
        type.IsAssignableTo(typeof(DataAsset)) || Implements(type, typeof(IAsset<>));

    private static Func<string, object>? Choose(Type type)
    {
        // Must come before the IsAsset test, which also holds for a DataAsset and would send it to
        // the generic Load.
        if (type.IsAssignableTo(typeof(DataAsset)))
            return path => DataAsset.Load(type, path);

        var name = IsAsset(type) ? nameof(Load) : Implements(type, typeof(IParsable<>)) ? nameof(Parse) : null;
        if (name == null)
            return null;
        // The methods are found by name alone, so a second Load or Parse here would make GetMethod
        // ambiguous.
        return typeof(ScalarParsers).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type).CreateDelegate<Func<string, object>>();
    }

    private static bool Implements(Type type, Type contract) =>
        type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == contract);

    private static object Load<T>(string path) where T : class, IAsset<T> => Assets.Load<T>(path);

    private static object Parse<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
