using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// A file in the data folder that is always whole: it is written under a temporary name, flushed, and renamed over
/// the old one, which stays as a backup. One that cannot be read is set aside and never overwritten.
/// </summary>
public sealed class SafeFile(string name)
{
    private readonly string path = Path.Combine(App.DataFolder, name);
    private readonly Disk disk = Runtime.Current.Options.Disk;
    private bool unreadableInPlace;

    // Read and write for the player alone; the folder is closed to others as well.
    private static FileStreamOptions Private
    {
        get
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0,
            };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            return options;
        }
    }

    private string Backup => path + ".bak";

    /// <summary>What the file holds or, if it is damaged, what its backup holds. Null when there is neither.</summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        if (ReadOrSetAside(path, parse) is { } value)
            return value;
        if (!File.Exists(Backup) || ReadOrSetAside(Backup, parse) is not { } earlier)
            return null;

        // Without a file in place, the next start would take the backup for something the player had deleted.
        Attempt("restored", () => File.Copy(Backup, path));
        return earlier;
    }

    /// <summary>False, with a warning in the log, when the disk refuses: the old file then stands.</summary>
    public bool Write(byte[] bytes) => Attempt("written", () =>
    {
        if (unreadableInPlace)
            throw new IOException("Its damaged form could not be set aside.");

        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, Private))
        {
            disk.Write(file, bytes);
            disk.Flush(file);
        }

        disk.Rename(temporary, path, Backup);
    });

    /// <summary>Keeps a copy of the file as it is now, under a name of its own.</summary>
    public bool CopyAside() => !File.Exists(path) || Attempt("copied", () => File.Copy(path, FreeName("kept")));

    private T? ReadOrSetAside<T>(string file, Func<byte[], T> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (IsRefusal(exception) ||
            exception is JsonException or FormatException or ArgumentException or InvalidOperationException
                or CryptographicException)
        {
            var aside = FreeName("damaged");
            Log.Warning($"{Path.GetFileName(file)} cannot be read, and is kept as {Path.GetFileName(aside)}.");
            unreadableInPlace |= !Attempt("set aside", () => File.Move(file, aside));
            return null;
        }
    }

    private string FreeName(string reason) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{reason}{number}")
            .First(each => !Path.Exists(each));

    private bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Warning($"{name} could not be {verb}: {exception.Message}");
            return false;
        }
    }

    private static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
