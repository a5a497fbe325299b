using Microsoft.Xna.Framework.Graphics;

namespace NightRounds;

/// <summary>Puts the game together, runs it, and turns whatever stops it into one sentence and an exit code.</summary>
internal static class Launch
{
    public static int Run(PlayOptions options)
    {
        try
        {
            var content = ContentFolder.Locate();
            using var data = new DataFolder(options.DataFolder);
            try
            {
                Play(options, content, data);
                return 0;
            }
            catch (Exception fault) when (fault is not (StartException or InvalidDataException))
            {
                data.Write(new LogEntry(LogLevel.Warning, "The game stopped.", fault));
                return Refuse(fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException
                    ? "Night Rounds needs a graphics driver with OpenGL 2.1 or later, and found none."
                    : $"Night Rounds stopped on an error, which is described in {data.LogFile}.");
            }
        }
        catch (Exception fault) when (fault is StartException or InvalidDataException or DirectoryNotFoundException)
        {
            return Refuse(fault.Message);
        }
    }

    public static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }

    private static void Play(PlayOptions options, ContentFolder content, DataFolder data)
    {
        // The first picture is slow, for all the code it wakes: let that be the icon, while the window opens.
        var icon = Task.Run(() => MainWindow.RasteriseIcon(content));
        var preparing = Task.Run(() => new PreparedRun(options, content, data));
        try
        {
            Display.Open();
            using var window = new MainWindow(() => Prepared().Runtime, options, icon);
            window.FirstFrameShown += () => Log.Info("First frame shown");
            window.FirstFrameShown += () => Prepared().WakeLauncher();
            window.Run();
            // The game's last hooks may still use the window's sounds and textures.
            Prepared().Runtime.Dispose();
        }
        finally
        {
            // If both have failed, it is the wrong option or setting that is reported, and not the window.
            Prepared().Dispose();
        }

        PreparedRun Prepared() => preparing.GetAwaiter().GetResult();
    }
}
