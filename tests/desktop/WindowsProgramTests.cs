using System.Diagnostics;
using Quorvane.Harness;

namespace NightRounds.Tests;

public sealed class WindowsProgramTests
{
    private const ushort WindowedSubsystem = 2;

    [Fact]
    public async Task The_program_published_for_Windows_is_a_windowed_one_so_that_no_console_opens_beside_the_game()
    {
        using var output = new TemporaryFolder();
        var project = Path.Combine(Path.GetDirectoryName(ContentFolder.Locate().Root)!, "src", "desktop");

        // What ./test has built already is used as it stands.
        var start = new ProcessStartInfo("dotnet", [
            "publish", project, "-c", "Release", "-r", "win-x64", "--self-contained", "false",
            "-p:BuildProjectReferences=false", "-o", output.Path, "-v", "quiet",
        ]) { RedirectStandardOutput = true };
        using var publish = Process.Start(start)!;
        var said = await publish.StandardOutput.ReadToEndAsync();
        Assert.True(publish.WaitForExit(TimeSpan.FromMinutes(3)), "The program was not published.");
        Assert.True(publish.ExitCode == 0, said);

        Assert.Equal(WindowedSubsystem, SubsystemOf(output["NightRounds.exe"]));
    }

    /// <summary>The field of a Windows program's header that says whether it needs a console.</summary>
    private static ushort SubsystemOf(string program)
    {
        using var reader = new BinaryReader(File.OpenRead(program));
        reader.BaseStream.Position = 0x3c;
        reader.BaseStream.Position = reader.ReadInt32();
        Assert.Equal(0x00004550u, reader.ReadUInt32());
        // Past the file header (20 bytes) to the subsystem, at the same place in 32- and 64-bit headers.
        reader.BaseStream.Position += 20 + 68;
        return reader.ReadUInt16();
    }
}
