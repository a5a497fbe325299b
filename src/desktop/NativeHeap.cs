using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>The C library's heap, which keeps what was freed unless it is asked to give it back.</summary>
internal static class NativeHeap
{
    // glibc's mallopt parameters.
    private const int MostArenas = -8;
    private const int MapFrom = -3;

    // The size from which glibc maps a block on its own to begin with.
    private const int MappedBlock = 128 << 10;

    // A C library other than glibc's may have neither call.
    private static bool notGlibc = !OperatingSystem.IsLinux();

    /// <summary>
    /// Fits the heap to a game, before the window's, the renderer's and the server's threads exist. They share the
    /// arenas that the runtime's threads have already made, rather than each keep one of its own with its free
    /// pages. A block of 128 KiB or more, such as a texture's or a picture's pixels, is always mapped on its own
    /// and given back when it is freed: by itself the C library would raise that bound to the size of each large
    /// block freed, and keep the next ones in the heap after they are freed.
    /// </summary>
    public static void Settle()
    {
        if (notGlibc)
            return;
        try
        {
            _ = mallopt(MostArenas, 2);
            _ = mallopt(MapFrom, MappedBlock);
        }
        catch (EntryPointNotFoundException)
        {
            notGlibc = true;
        }
    }

    /// <summary>Returns the free pages of every arena to the system. It takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (notGlibc)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            notGlibc = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
