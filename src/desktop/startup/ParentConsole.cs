using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it. Started from a terminal, it writes
/// its help and its refusals there all the same.
/// </summary>
internal static class ParentConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint OfTheParent = unchecked((uint)-1);
    private const uint FileTypeDisk = 1;
    private const uint FileTypePipe = 3;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint SharedBoth = 3;
    private const uint OpenExisting = 3;

    /// <summary>Runs before anything is written: the console's streams are opened once.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;
        // Output sent to a file or a pipe already goes where whoever started the game wanted it.
        int[] lost = [.. new[] { StandardOutput, StandardError }.Where(stream => !IsRedirected(stream))];
        if (lost.Length == 0 || !AttachConsole(OfTheParent))
            return;
        foreach (var stream in lost)
            SetStdHandle(stream, CreateFileW("CONOUT$", ReadAndWrite, SharedBoth, 0, OpenExisting, 0, 0));
    }

    private static bool IsRedirected(int stream) =>
        GetStdHandle(stream) is var handle && handle is not (0 or -1) &&
        GetFileType(handle) is FileTypeDisk or FileTypePipe;

    [DllImport("kernel32.dll")]
    private static extern bool AttachConsole(uint process);

    [DllImport("kernel32.dll")]
    private static extern nint GetStdHandle(int stream);

    [DllImport("kernel32.dll")]
    private static extern bool SetStdHandle(int stream, nint handle);

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(nint handle);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern nint CreateFileW(
        string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
