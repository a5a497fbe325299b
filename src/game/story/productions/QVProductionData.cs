using System.Globalization;

namespace QuorvaneNetwork;

/// <summary>One step of the production group_id.</summary>
/// <param name="object_id">The step's target: an instance id, an item number, a template's number or a floor.</param>
/// <param name="event_list">Its arguments: each as a whole number, or -1, and as written.</param>
/// <param name="delay_time">The least number of seconds that it lasts.</param>
/// <param name="speed">A rate for the steps that have one; -1 keeps theirs.</param>
public readonly record struct QVProductionData(
    int id,
    int group_id,
    QVProductionType type,
    int object_id,
    IReadOnlyList<KeyValuePair<int, string>> event_list,
    float delay_time,
    float speed) : IGroupedRow
{
    public IEnumerable<int> Keys => event_list.Select(argument => argument.Key);

    /// <summary>An argument as a number; null when it is missing or is none.</summary>
    public float? Number(int index) =>
        float.TryParse(event_list.ElementAtOrDefault(index).Value, CultureInfo.InvariantCulture, out var number) &&
        float.IsFinite(number) ? number : null;

    /// <summary>Two arguments as a point.</summary>
    public Vector2? Point(int index) => (Number(index), Number(index + 1)) is (float x, float y) ? new(x, y) : null;
}
