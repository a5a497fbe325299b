using System.Runtime.Versioning;

namespace Quorvane.Server;

/// <summary>
/// A folder that only its owner may enter, for tokens, keys, saves and logs. What other users may read or write in
/// it is taken away when it is made and whenever it is found otherwise.
/// </summary>
public static class PrivateFolder
{
    /// <summary>Read and write for the owner alone: the mode of every file that the game or the server makes.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // Deep enough for the key folder; a folder chosen by hand may hold much more that is none of ours.
    private static readonly EnumerationOptions Contents = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 1,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>Makes the folder, or closes it to others, with what it holds. Returns its full path.</summary>
    public static string Make(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;

        var folder = Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite |
            UnixFileMode.UserExecute);
        Close(folder);
        foreach (var entry in folder.EnumerateFileSystemInfos("*", Contents))
            Close(entry);
        return folder.FullName;
    }

    /// <summary>Writes to a file that, if it is new, only its owner may read.</summary>
    public static FileStreamOptions Writing(FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }

    // Only the others' bits go: the owner keeps what it had, a program its execute bit.
    [UnsupportedOSPlatform("windows")]
    private static void Close(FileSystemInfo entry)
    {
        if ((entry.UnixFileMode & Others) == 0)
            return;
        try
        {
            entry.UnixFileMode &= ~Others;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Another user's file: it is theirs to close.
        }
    }
}
