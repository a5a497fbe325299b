/*
 * Turns a typed line into a call of a public static method that carries the command attribute. The
 * candidates come by reflection from the assemblies in the run's options. DebugLogCommand splits
 * the line, Choose picks a version or words a refusal, and the outcome goes into the debug history
 * in the colour for accepted or refused.
 */
using System.Reflection;

namespace QuorvaneNetwork.Tools;

/// <summary>Makes a static method a debug command. It takes nothing, or the words of the typed line.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class QVDebugLogCommandAttribute : Attribute;

/// <summary>The least number of arguments that a debug command needs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class QVDebugLogCommandArgumentCountAttribute(int argumentCount) : Attribute
{
    public int ArgumentCount => argumentCount;
}

public static partial class QVDebug
{
    private const string RefusedColor = "#ff2a00";
    private const string AcceptedColor = "#FFC400";

    private static readonly PerRun<MethodInfo[]> commands = new(() =>
    [
        .. Runtime.Current.Options.Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(QVDebugLogCommandAttribute))),
    ]);

    public static IReadOnlyList<MethodInfo> Commands => commands.Value;

    /// <summary>Runs a typed line, or logs why it cannot.</summary>
    public static void DebugLogCommand(string? command)
    {
        var words = (command ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            // A null or empty line leaves a blank entry; a line of spaces leaves "Empty command".
            LogCommand(string.IsNullOrEmpty(command) ? "" : "Empty command", RefusedColor);
            return;
        }

        if (Choose(QVString.UppercaseFirst(words[0]), words.Length - 1, out var refusal) is not { } chosen)
        {
            LogCommand(refusal, RefusedColor);
            return;
        }

        LogCommand(command!, AcceptedColor);
        // The word array is passed as one argument and still holds the command name, so a command
        // finds its first argument at index 1. An exception from the command reaches the caller
        // unwrapped.
        chosen.Invoke(null, BindingFlags.DoNotWrapExceptions, null, words.Length > 1 ? [words] : [], null);
    }

    private static MethodInfo? Choose(string name, int arguments, out string refusal)
    {
        var versions = Commands.Where(method => method.Name == name).ToList();
        // Versions differ only in whether they take parameters, so a name followed by words needs
        // a version with some.
        var chosen = versions.Find(method => method.GetParameters().Length > 0 == arguments > 0);
        var needed = chosen?.GetCustomAttribute<QVDebugLogCommandArgumentCountAttribute>()?.ArgumentCount;
        // The order matters: chosen is also null when no method has the name. Without the count
        // attribute needed is null, the comparison is false, and no minimum applies.
        refusal = (chosen, arguments) switch
        {
            _ when versions.Count == 0 => $"Command {name} not found.",
            (null, 0) => $"A version of command {name} without arguments could not be found.",
            (null, _) => $"A version of command {name} with arguments could not be found. Maybe try without arguments.",
            (_, > 0) when arguments < needed => $"A version of command {name} needs at least {needed} arguments.",
            _ => "",
        };
        return refusal == "" ? chosen : null;
    }
}
