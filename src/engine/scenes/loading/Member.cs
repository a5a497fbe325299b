using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// A public field or property that content sets and a copy takes over. One that cannot be set counts too when it
/// stores a signal or a list, which is then filled in place.
/// </summary>
internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, Member[]> known = [];

    public static Member[] Of(Type type) => known.GetOrAdd(type, List);

    /// <summary>The member of that name; the case matters only where two differ in nothing else.</summary>
    public static Member? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name) ??
        Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Member[] List(Type type)
    {
        var fields = type.GetFields(Public).Where(IsKept)
            .Select(field =>
                new Member(field.Name, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => IsKept(property) && property.CanRead && property.GetIndexParameters().Length == 0)
            .Where(property => property.SetMethod?.IsPublic ?? HasStorage(property))
            .Select(property => new Member(
                property.Name, property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null));
        return [.. fields.Concat(properties).Where(member => member.Set != null || IsFilledInPlace(member.Type))];
    }

    private static bool IsKept(MemberInfo member) => !member.IsDefined(typeof(TransientAttribute));

    private static bool HasStorage(PropertyInfo property) =>
        property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) != null;

    private static bool IsFilledInPlace(Type type) =>
        type.IsAssignableTo(typeof(SignalBase)) || !type.IsArray && type.IsAssignableTo(typeof(IList));
}
