using Microsoft.Xna.Framework.Graphics;
using Quorvane.Server;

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
        var settings = Settings.Read(content, data.Path)
            .With("controls", options.Controls)
            .With("server", options.Server)
            .With("room", options.Room);
        using var server = ListenUnlessServerIsNamed(settings, data);

        using var runtime = new Runtime(new RunOptions
        {
            Content = content,
            DataFolder = data.Path,
            Settings = settings.With("server", server?.Address),
            Assemblies = [GameAssembly],
            Seed = options.Seed ?? Environment.TickCount,
            Log = data.Write,
        });
        Log.Info($"Night Rounds {App.Version}, seed {runtime.Options.Seed}");
        Scenes.Loaded.Add(scene => Log.Info($"Scene {scene}"));
        DebugLines.Shown = options.DebugView;
        Scenes.LoadInBackground(FirstScene(options, content));

        Display.Open();
        using var window = new MainWindow(runtime, options, icon);
        // The launcher's page and its server wake behind the logo, and do not hold up the window.
        window.FirstFrameShown += () =>
        {
            Log.Info("First frame shown");
            server?.Start();
            WebView.WarmUp();
        };
        window.Run();
        // The game's last hooks may still use the window's sounds and textures.
        runtime.Dispose();
    }

    private static EmbeddedServer? ListenUnlessServerIsNamed(Settings settings, DataFolder data)
    {
        foreach (var address in new[] { settings["server"], settings["launcher.address"] })
        {
            if (!string.IsNullOrEmpty(address) && !Http.IsAllowed(address))
                throw new StartException($"{address} cannot be used: a server on another machine needs https.");
        }

        var options = new ServerOptions(data.Path, fault => data.Write(new LogEntry(LogLevel.Error, fault)));
        return string.IsNullOrEmpty(settings["server"]) ? new(options, waits: true) : null;
    }

    private static System.Reflection.Assembly GameAssembly => System.Reflection.Assembly.Load("Quorvane.Game");

    private static string FirstScene(PlayOptions options, ContentFolder content)
    {
        if (options.Room is { } room && !content.Has($"rooms/{room}.yaml"))
            throw new StartException($"There is no room named {room}.");
        var scene = options.Scene ?? (options.Room is null ? Project.Current.Scenes[0] : "GameScene");
        return Scenes.Exists(scene) ? scene : throw new StartException($"There is no scene named {scene}.");
    }
}
