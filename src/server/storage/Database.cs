using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>
/// The file server.db, one transaction at a time. A damaged file is never repaired or replaced: an empty database
/// would tell every player that they have no saves.
/// </summary>
internal sealed class Database(ServerOptions options)
{
    private const int SmallestPage = 512;

    private readonly string path = Path.Combine(options.DataDirectory, "server.db");
    private readonly Lock turn = new();
    private bool isSound;

    /// <summary>Runs the work whole or not at all. What it changed is on the disk when this returns.</summary>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (turn)
        {
            try
            {
                if (!isSound)
                    CreateOrCheck();
                return Run(path, work);
            }
            catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
            {
                isSound = false;
                options.Log($"{path} cannot be used and is left as it is: {fault.Message}");
                throw new StorageException(fault.Message);
            }
        }
    }

    private static T Run<T>(string file, Func<Transaction, T> work)
    {
        using var transaction = new Transaction(file);
        var result = work(transaction);
        transaction.Commit();
        return result;
    }

    private void CreateOrCheck()
    {
        PrivateFolder.Make(options.DataDirectory);
        if (!File.Exists(path))
            Create();
        // SQLite would take an emptied file for a new database and write to it.
        if (new FileInfo(path).Length < SmallestPage)
            throw new StorageException("it has been cut short");
        if (Run(path, tx => tx.Rows("PRAGMA integrity_check(1)", row => row.GetString(0))) is not ["ok"])
            throw new StorageException("it fails its integrity check");
        isSound = true;
    }

    // Made under another name, so that a file without tables can only be a damaged one.
    private void Create()
    {
        var fresh = path + ".new";
        File.Delete(fresh + "-journal");
        File.WriteAllBytes(fresh, []);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(fresh, PrivateFolder.OwnerOnly);
        Run(fresh, tx =>
        {
            tx.Change(Resource.Text("schema.sql"));
            return tx.Change("INSERT INTO signing_key VALUES (?1)", RandomNumberGenerator.GetBytes(32));
        });
        File.Move(fresh, path);
    }
}

/// <summary>The database cannot be read or written.</summary>
internal sealed class StorageException(string message) : IOException(message);
