/*
 * Writes the entries of a content map into an object by reflection. Fill finds the member for a
 * key, and Assign binds, refills, merges or replaces it. Values come from Read, which settles null
 * and Nullable and leaves the rest to ReadPresent; that goes back to Read for list items,
 * dictionary entries and constructor arguments, which is how nesting works. Read and Assign both
 * turn bad-value exceptions into faults.
 */
using System.Collections;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// Turns content nodes into typed values, strictly: whatever does not fit is a fault with file and line.
/// </summary>
/// <param name="references">How to reach objects and components; files that are not scenes have none.</param>
internal sealed class ValueReader(References? references)
{
    public static readonly ValueReader Plain = new(null);

    /// <summary>Sets an object's members from a map.</summary>
    public void Fill(object target, ContentNode fields)
    {
        foreach (var (key, value) in fields.Entries)
        {
            // A 'type' key without a member of that name is passed over, since Construct has
            // already used it. A component's class comes from its key in the file, so there it is
            // a fault.
            if (Member.Find(target.GetType(), key.Text) is { } member)
                Assign(target, member, value);
            else if (key.Text != "type" || target is Component)
                throw key.Fault($"{target.GetType().Name} has no field '{key.Text}'.");
        }
    }

    public object? Read(ContentNode node, Type type)
    {
        if (type == typeof(ContentNode))
            return node;
        if (node.IsNull)
            return type.IsValueType && Nullable.GetUnderlyingType(type) == null
                ? throw node.Fault("A value is missing.")
                : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return ReadPresent(node, type);
        }
        catch (Exception exception) when (IsBadValue(exception))
        {
            throw AsFault(node, exception);
        }
    }

    /// <summary>Makes the object that a map describes: of the class that its "type" names, if it names one.</summary>
    public object Construct(ContentNode node, Type type)
    {
        if (node["type"] is { } named && Member.Find(type, "type") == null)
            type = Runtime.Current.Types.Find(named.Text, type)
                ?? throw named.Fault($"'{named.Text}' is not a {type.Name}.");
        if (type.IsAbstract)
            throw node.Fault($"A 'type' must say which {type.Name} this is.");
        if (type.IsValueType || type.GetConstructor([]) != null)
            return Activator.CreateInstance(type)!;

        var constructor =
            type.GetConstructors().FirstOrDefault() ?? throw node.Fault($"A {type.Name} cannot be written out.");
        return constructor.Invoke([.. constructor.GetParameters().Select(Argument)]);

        // An argument comes from the entry of that name, whatever its case, or else from the
        // parameter's default. ReadPresent still runs Fill over the whole map afterwards, so a key
        // used here must name a member as well.
        object? Argument(ParameterInfo parameter) =>
            node.Entries
                .FirstOrDefault(entry => entry.Key.Text.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase))
                .Value is { } value ? Read(value, parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : throw node.Fault($"A {type.Name} needs '{parameter.Name}'.");
    }

    /// <summary>The arguments for a call, or null when there are too few or too many.</summary>
    public object?[]? ReadArguments(IReadOnlyList<ContentNode> given, ParameterInfo[] parameters)
    {
        // With parameters (a, b, c = 1), two or three values fit, while one leaves b unfilled and
        // four are too many.
        if (given.Count > parameters.Length || parameters.Skip(given.Count).Any(each => !each.HasDefaultValue))
            return null;
        return [.. parameters.Select((each, index) =>
            index < given.Count ? Read(given[index], each.ParameterType) : each.DefaultValue)];
    }

    private void Assign(object target, Member member, ContentNode node)
    {
        try
        {
            // Signals are bound, and members without a setter refilled, in place. A map without
            // 'type' over plain data is merged into a clone: if {x: 1, y: 2} is present, {y: 5}
            // gives {x: 1, y: 5}, and the present object itself is not filled. Anything else is
            // replaced.
            if (member.Type.IsAssignableTo(typeof(SignalBase)))
                new BindingReader(this, Scene(node)).Bind((SignalBase)member.Get(target)!, node);
            else if (member.Set == null)
                Collections.Refill((IList)member.Get(target)!, (IList?)Read(node, member.Type));
            else if (node.IsMap && node["type"] == null && member.Get(target) is { } present &&
                Copier.IsPlainData(present))
                member.Set(target, Filled(Copier.Clone(present), node));
            else
                member.Set(target, Read(node, member.Type));
        }
        catch (Exception exception) when (IsBadValue(exception))
        {
            throw AsFault(node, exception);
        }
    }

    private object? ReadPresent(ContentNode node, Type type)
    {
        if (type == typeof(string))
            return node.Text;
        // A list [A, B] becomes "A,B", which Enum.Parse combines into one value. Named checks the
        // words first, so that a fault points at the wrong item.
        if (type.IsEnum)
            return Enum.Parse(type, string.Join(',', ItemsOf(node).Select(item => Named(item, type))), ignoreCase: true);
        if (Collections.ItemType(type) is { } itemType)
            return Collections.Make(type, itemType, [.. ItemsOf(node).Select(item => Read(item, itemType))]);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        // A lone word for an interface is a reference into the scene; a map goes on to Construct,
        // where 'type' names the class.
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.IsInterface && node.IsScalar)
            return Scene(node).Resolve(node, type);
        if (node.IsMap)
            return Filled(Construct(node, type), node);
        if (node.IsScalar && ScalarParsers.For(type) is { } parse)
            return parse(node.Text);
        return ReadPositional(node, type);
    }

    private static string Named(ContentNode item, Type type) =>
        Enum.TryParse(type, item.Text, ignoreCase: true, out _)
            ? item.Text
            : throw item.Fault($"'{item.Text}' is not a {type.Name}: write one of {string.Join(", ", Enum.GetNames(type))}.");

    /// <summary>A single value needs no brackets to count as a list.</summary>
    private static IReadOnlyList<ContentNode> ItemsOf(ContentNode node) => node.IsList ? node.Items : [node];

    private object Filled(object target, ContentNode fields)
    {
        Fill(target, fields);
        return target;
    }

    /// <summary>
    /// The key and value types are the type's own first two generic arguments. A key given twice
    /// makes a Dictionary's Add throw, which Read reports as a fault.
    /// </summary>
    private IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.Entries)
            dictionary.Add(Read(key, type.GenericTypeArguments[0])!, Read(value, type.GenericTypeArguments[1]));
        return dictionary;
    }

    /// <summary>A list, or a single value, stands for the arguments of a constructor.</summary>
    private object ReadPositional(ContentNode node, Type type)
    {
        foreach (var constructor in type.GetConstructors())
        {
            var parameters = constructor.GetParameters();
            // A span cannot be boxed into the object array that Invoke takes.
            if (parameters.Any(parameter => parameter.ParameterType.IsByRefLike))
                continue;

            // A list [1, 2] gives two arguments, but goes whole to a constructor whose one
            // parameter is an array. The first constructor that the count fits is final: a value
            // that it cannot read is a fault, and the next is not tried.
            var given = node.IsList && parameters is not [{ ParameterType.IsArray: true }] ? node.Items : [node];
            if (ReadArguments(given, parameters) is { } arguments)
                return constructor.Invoke(arguments);
        }

        throw node.Fault($"This is not a {type.Name}.");
    }

    private References Scene(ContentNode node) => references ?? throw node.Fault("Only a scene can refer to objects.");

    private static bool IsBadValue(Exception exception) =>
        exception is FormatException or OverflowException or ArgumentException or IOException or InvalidDataException
            or TargetInvocationException;

    /// <summary>
    /// Reflection wraps what a constructor throws, so the innermost exception counts. A
    /// ContentException keeps its own, more exact place; for others the message gets this node's
    /// place.
    /// </summary>
    private static ContentException AsFault(ContentNode node, Exception exception) =>
        exception.GetBaseException() as ContentException ?? node.Fault(exception.GetBaseException().Message);
}
