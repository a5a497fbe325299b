using System.Runtime.InteropServices;

namespace QuorvaneNetwork.Tools;

// The on-screen console.
public static partial class QVDebug
{
    private const string ConsoleTemplate = "debug/DebugOnScreenConsole";

    private static readonly PerRun<DebugOnScreenConsole?> console = new();

    /// <summary>The console, made on first use. Null while logging is off, and when its template is missing.</summary>
    public static DebugOnScreenConsole? InstantiateOnScreenConsole()
    {
        if (!DebugLogsEnabled)
            return null;

        console.Value = console.Value.Alive() ?? Assets.Find<Template>(ConsoleTemplate)?.Create<DebugOnScreenConsole>();
        return console.Value;
    }

    /// <summary>Shows a message for this frame.</summary>
    public static void DebugOnScreen(string message) => InstantiateOnScreenConsole()?.SetMessage(message);

    /// <summary>Shows a value for this frame.</summary>
    public static void DebugOnScreen(string label, object? value, int fontSize = 25) =>
        InstantiateOnScreenConsole()?.AddMessage(label, value, fontSize);

    /// <summary>The machine, as marked-up text. The game cannot see the graphics card: only the host does.</summary>
    public static string GetSystemInfo()
    {
        (string Label, object Value)[] items =
        [
            ("Device Type", "Desktop"),
            ("OS Version", RuntimeInformation.OSDescription),
            ("System Memory Size", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ("Processor Count", Environment.ProcessorCount),
            ("Processor Type", RuntimeInformation.ProcessArchitecture),
            ("Platform", RuntimeInformation.RuntimeIdentifier),
            ("Screen Size", $"{Screen.Size.X:0} x {Screen.Size.Y:0}"),
        ];
        return $"SYSTEM INFO\n[system info]{Environment.MachineName}" +
            string.Concat(items.Select(item => $"\n<color=#FFFFFF>{item.Label} :</color> {item.Value}"));
    }
}
