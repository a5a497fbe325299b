/*
 * Parses a condition once, when content is read, and faults there on an unknown parameter, so that
 * Holds can index the dictionary without a check while it is given the same names.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>A test of an animator's parameter: "Walking", "not Walking", "DirX &lt; 0" or "anim_state = 2".</summary>
internal readonly record struct Condition(string Parameter, char Comparison, float Value)
{
    public static Condition Read(ContentNode node, Dictionary<string, float> parameters)
    {
        Condition condition = node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var flag] => new(flag, '=', 1),
            ["not", var flag] => new(flag, '=', 0),
            [var name, ['<' or '=' or '>'] sign, var text] when ReadValue(text) is { } value =>
                new(name, sign[0], value),
            _ => throw node.Fault($"'{node.Text}' is not a condition."),
        };
        return parameters.ContainsKey(condition.Parameter)
            ? condition
            : throw node.Fault($"There is no parameter '{condition.Parameter}'.");
    }

    /// <summary>
    /// Flags and numbers share one scale: "true" gives 1, "false" gives 0 and "2.5" gives 2.5, with
    /// a point as the decimal mark in any culture. Null makes the pattern in Read fall through to
    /// its fault.
    /// </summary>
    public static float? ReadValue(string text) =>
        bool.TryParse(text, out var flag) ? flag ? 1 : 0
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : null;

    public bool Holds(Dictionary<string, float> parameters) => Comparison switch
    {
        '<' => parameters[Parameter] < Value,
        '>' => parameters[Parameter] > Value,
        _ => parameters[Parameter] == Value,
    };
}
