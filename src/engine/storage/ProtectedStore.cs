/*
 * Keeps secrets as a dictionary in memory and, on each real change, serialises, encrypts and
 * writes the whole of it through SafeFile. Stores share one protector, whose keys lie in a folder
 * of their own beside the data. Content that fails to decrypt or parse makes SafeFile set the file
 * aside and try its backup; if that fails too, the store starts empty.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Quorvane.Engine;

/// <summary>Secrets by key, in an encrypted file of the data folder. Every change is written at once.</summary>
public sealed class ProtectedStore
{
    private static readonly PerRun<IDataProtector> protector = new(OpenKeys);

    private readonly SafeFile file;
    private readonly Dictionary<string, string> values;

    public ProtectedStore(string fileName)
    {
        file = new SafeFile(fileName);
        values = file.Read(Decrypt) ?? [];
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        values[key] = value;
        Write();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Write();
    }

    private static Dictionary<string, string> Decrypt(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(protector.Value.Unprotect(bytes)) ?? [];

    private static IDataProtector OpenKeys()
    {
        var folder = Path.Combine(App.DataFolder, "keys");
        try
        {
            return Open(folder);
        }
        catch (CryptographicException)
        {
            // The damaged folder must be out of the way before the second Open, which then makes
            // new keys. Files encrypted with the old ones no longer decrypt.
            var aside = $"{folder}.damaged{App.Now:yyyyMMddHHmmss}";
            Log.Warning($"The keys of the protected files cannot be read, and are kept in {Path.GetFileName(aside)}.");
            Directory.Move(folder, aside);
            return Open(folder);
        }
    }

    private static IDataProtector Open(string folder)
    {
        var keys = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(folder)
            : Directory.CreateDirectory(
                folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The class name is the protector's purpose and takes part in encryption, so renaming the
        // class would make existing files unreadable.
        var opened = DataProtectionProvider.Create(keys).CreateProtector(nameof(ProtectedStore));
        // Keys are read, or made, on first use.
        opened.Protect([]);
        return opened;
    }

    private void Write()
    {
        try
        {
            file.Write(protector.Value.Protect(JsonSerializer.SerializeToUtf8Bytes(values)));
        }
        catch (Exception fault) when (fault is CryptographicException or IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next write includes it.
            Log.Warning($"A protected file could not be written: {fault.Message}");
        }
    }
}
