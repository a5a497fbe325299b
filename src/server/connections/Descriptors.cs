using System.Runtime.InteropServices;

namespace Quorvane.Server;

/// <summary>
/// How many files and sockets the process may hold open. Running out of them is fatal far beyond the server, so the
/// connections are kept to a share of them.
/// </summary>
internal static class Descriptors
{
    // The server's own threads, files and queues hold about two hundred.
    private const int Reserve = 256;

    /// <summary>The most connections that leave the process what it needs besides; the limit itself on Windows.</summary>
    public static int Bound(int limit)
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 8 : -1;
        if (resource < 0 || getrlimit(resource, out var held) != 0)
            return limit;
        // Every refused connection holds a descriptor for a moment too, and many may be refused at once.
        return (int)Math.Min(limit, Math.Max(16, ((long)Math.Min(held.Current, int.MaxValue) - Reserve) / 4));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current;
        public ulong Most;
    }
}
