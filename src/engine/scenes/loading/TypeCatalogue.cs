/*
 * Finds a class by its short name in a fixed, ordered set of assemblies. Of adds the engine's own
 * assembly at the end unless it was given, and keeps each assembly's list of types for later
 * catalogues.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The classes that content may name.</summary>
internal sealed class TypeCatalogue(ILookup<string, Type>[] assemblies)
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> known = [];

    public static TypeCatalogue Of(IEnumerable<Assembly> assemblies) =>
        new([.. assemblies.Append(typeof(Component).Assembly).Distinct().Select(each => known.GetOrAdd(each, List))]);

    /// <summary>The class of that name which is a kind of another type.</summary>
    public Type? Find(string name, Type kind)
    {
        foreach (var assembly in assemblies)
        {
            // Several types may share a name, and an unknown name gives an empty sequence; the
            // first match in assembly order wins.
            foreach (var type in assembly[name])
            {
                if (kind.IsAssignableFrom(type))
                    return type;
            }
        }

        return null;
    }

    private static ILookup<string, Type> List(Assembly assembly) =>
        assembly.GetExportedTypes().Where(type => !type.IsAbstract).ToLookup(type => type.Name);
}
