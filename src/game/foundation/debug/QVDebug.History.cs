/*
 * Keeps the run's debug entries in a list and renders them as marked-up text on demand.
 * DebugLogTime, LogCommand and DebugLogClear change the list first and raise DebugLogEvent
 * afterwards, so a listener that reads the history already sees the change. DebugLogTime sends the
 * new entry itself, while the other two send one without a message.
 */
using System.Text;

namespace QuorvaneNetwork.Tools;

// The debug history. It is apart from the engine's log, and nothing saves it.
public static partial class QVDebug
{
    /// <summary>
    /// The capacity reserved for the list, and the count from which DebugLogTime drops the oldest
    /// entry before adding another.
    /// </summary>
    private const int HistoryLength = 256;

    private static readonly PerRun<List<DebugLogItem>> history = new(() => new(HistoryLength));

    /// <summary>The entries, oldest first.</summary>
    public static IReadOnlyList<DebugLogItem> LogHistory => history.Value;

    /// <summary>The history as marked-up text, an entry to a line.</summary>
    public static string LogHistoryText
    {
        get
        {
            var text = new StringBuilder();
            foreach (var item in LogHistory)
            {
                if (item.DisplayFrameCount)
                    text.Append($"<color=#82d3f9>[{item.Framecount}]</color> ");
                var time = QVTime.FloatToTimeString(item.Time, displayMilliseconds: true);
                text.Append($"<color=#f9a682>[{time}]</color> ");
                // An entry with an empty colour gets no colour tag around its message.
                text.Append(item.Color == "" ? $"{item.Message}\n" : $"<color={item.Color}>{item.Message}</color>\n");
            }

            return text.ToString();
        }
    }

    public static void DebugLogTime(
        object? message, string color = "", int timePrecision = 3, bool displayFrameCount = true)
    {
        if (!DebugLogsEnabled)
            return;

        if (history.Value.Count >= HistoryLength)
            history.Value.RemoveAt(0);
        var item = new DebugLogItem(message, color, Time.Frame, Time.Now, timePrecision, displayFrameCount);
        history.Value.Add(item);
        DebugLogEvent.Trigger(item);
    }

    /// <summary>
    /// Does not consult DebugLogsEnabled, so the answer to a typed command is recorded even while
    /// logging is off.
    /// </summary>
    public static void LogCommand(string command, string color)
    {
        history.Value.Add(new(command, color, Time.Frame, Time.Now, 3, true));
        AnnounceHistoryChange();
    }

    public static void DebugLogClear()
    {
        history.Value.Clear();
        AnnounceHistoryChange();
    }

    private static void AnnounceHistoryChange() => DebugLogEvent.Trigger(new(null, "", Time.Frame, Time.Now, 0, false));

    /// <summary>
    /// Message is held as an object and becomes text at each reading, so a mutable one shows its
    /// state at that time.
    /// </summary>
    public readonly record struct DebugLogItem(
        object? Message, string Color, int Framecount, float Time, int TimePrecision, bool DisplayFrameCount);

    /// <summary>Tells of each new entry. An entry without a message says only that the history has changed.</summary>
    public static class DebugLogEvent
    {
        public delegate void Delegate(DebugLogItem item);

        private static readonly PerRun<Delegate?> callbacks = new();

        public static void Register(Delegate callback) => callbacks.Value += callback;

        public static void Unregister(Delegate callback) => callbacks.Value -= callback;

        /// <summary>
        /// Calls the callbacks held at the start; one that registers or leaves meanwhile counts
        /// from the next Trigger.
        /// </summary>
        public static void Trigger(DebugLogItem item) => callbacks.Value?.Invoke(item);
    }
}
