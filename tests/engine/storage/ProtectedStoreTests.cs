/*
 * Damages the files of a ProtectedStore on disk and checks what the store recovers. The
 * constructor fills a temporary folder during a run of its own, which ends before the test starts;
 * each test then damages one part and opens a new run on the same folder.
 */
namespace Quorvane.Engine.Tests;

public sealed class ProtectedStoreTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public ProtectedStoreTests()
    {
        using var run = NewRun();
        var store = new ProtectedStore("secrets.dat");
        // Two writes, so that a backup with the device entry exists beside the file.
        store.Set("device", "first secret");
        store.Set("token", "second secret");
    }

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_garbled_file_is_kept_and_its_backup_is_used()
    {
        data.Write("secrets.dat", "garbled");

        using var run = NewRun();

        Assert.Equal("first secret", new ProtectedStore("secrets.dat").Get("device"));
        Assert.Equal("garbled", File.ReadAllText(data["secrets.dat.damaged1"]));
        // Read, write and enter for the owner and nothing for others; Windows has no such modes.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(data["keys"]));
    }

    [Fact]
    public void With_garbled_keys_the_store_starts_afresh_and_works()
    {
        File.WriteAllText(Directory.GetFiles(data["keys"]).Single(), "<key");

        using var run = NewRun();
        new ProtectedStore("secrets.dat").Set("token", "third secret");

        Assert.Equal("third secret", new ProtectedStore("secrets.dat").Get("token"));
        Assert.Single(Directory.GetDirectories(data.Path, "keys.damaged*"));
    }

    private HeadlessRun NewRun() => new(new() { DataFolder = data.Path });
}
