using System.Runtime.CompilerServices;
using Quorvane.Server;

namespace NightRounds;

/// <summary>The folder that the game writes to, held against a second copy of the game, with its log.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;
    private bool logFailed;

    /// <exception cref="StartException">The folder cannot be written to, or another copy has it.</exception>
    public DataFolder(string? chosen)
    {
        Path = chosen ?? System.IO.Path.Combine(UsersData, "NightRounds");
        try
        {
            Path = PrivateFolder.Make(Path);
            claim = Claim(FileNamed("running.lock"));
            if (File.Exists(LogFile))
                File.Move(LogFile, FileNamed("log.previous.txt"), overwrite: true);
            log = new(new FileStream(LogFile, PrivateFolder.Writing(FileMode.Create, FileShare.Read)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder {Path} cannot be written to: choose another with --data-dir.");
        }
    }

    public string Path { get; }
    public string LogFile => FileNamed("log.txt");

    private static string UsersData => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>A full disk, or a fault that repeats every frame, ends the log and not the game.</summary>
    /// <remarks>The server writes from threads of its own.</remarks>
    [MethodImpl(MethodImplOptions.Synchronized)]
    public void Write(LogEntry entry)
    {
        if (logFailed || log.BaseStream.Position > LongestLog)
            return;
        try
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry);
            log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
            log.Flush();
        }
        catch (IOException)
        {
            logFailed = true;
        }
    }

    public void Dispose()
    {
        log.BaseStream.Dispose();
        claim.Dispose();
    }

    // The system lets go of the file when the process ends, however it ends.
    private FileStream Claim(string file)
    {
        try
        {
            return new FileStream(file, PrivateFolder.Writing(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new StartException($"Night Rounds is already running with the data folder {Path}.");
        }
    }

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException fault) => (fault.HResult & 0xffff) is 11 or 35 or 32;

    private string FileNamed(string name) => System.IO.Path.Combine(Path, name);
}
