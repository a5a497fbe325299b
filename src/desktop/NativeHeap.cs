using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>The C library's heap, which keeps what was freed unless it is asked to give it back.</summary>
internal static class NativeHeap
{
    private static bool cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Returns the free pages of every arena to the system. It takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (cannotTrim)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        // A C library other than glibc's may not have it.
        catch (EntryPointNotFoundException)
        {
            cannotTrim = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
