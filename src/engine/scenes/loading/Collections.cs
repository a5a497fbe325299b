using System.Collections;

namespace Quorvane.Engine;

/// <summary>Makes the arrays and lists that content fills and copies take over.</summary>
internal static class Collections
{
    /// <summary>The type of the items of an array, a list or an interface of one; null for any other type.</summary>
    public static Type? ItemType(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    public static IList Make(Type type, Type itemType, object?[] items)
    {
        var array = Array.CreateInstance(itemType, items.Length);
        for (var index = 0; index < items.Length; index++)
            array.SetValue(items[index], index);
        return type.IsArray
            ? array
            : Refill((IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!, array);
    }

    public static IList Refill(IList list, IList? items)
    {
        list.Clear();
        for (var index = 0; index < items?.Count; index++)
            list.Add(items[index]);
        return list;
    }
}
