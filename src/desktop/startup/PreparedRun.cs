/*
 * Checks the settings and options of a run, then builds the server, the runtime and the choice of
 * first scene from them. Launch constructs it on another thread while the window opens, so a
 * StartException thrown here surfaces when Launch asks for the result. WakeLauncher follows once
 * the first frame is shown, and Dispose comes last.
 */
using System.Reflection;
using Quorvane.Server;

namespace NightRounds;

/// <summary>What a run needs besides a window: settings, the server's port, the engine and its first scene.</summary>
internal sealed class PreparedRun : IDisposable
{
    /// <summary>
    /// Null when the settings name a server; there is then nothing to start or dispose.
    /// </summary>
    private readonly EmbeddedServer? server;

    /// <exception cref="StartException">An option or a setting cannot be used.</exception>
    public PreparedRun(PlayOptions options, ContentFolder content, DataFolder data)
    {
        var settings = Settings.Read(content, data.Path);
        // Checked before the options are laid over the settings, so that the message blames the
        // file. A bad mode in the file is refused even if --controls gives a good one.
        if (settings["controls"] is { } controls && !PlayOptions.IsControls(controls))
            throw new StartException($"\"controls\" in {Settings.FileName} {PlayOptions.ControlsTake(controls)}");
        settings = settings
            .With("controls", options.Controls)
            .With("server", options.Server)
            .With("room", options.Room);
        server = ListenUnlessServerIsNamed(settings, data);

        Runtime = new(new RunOptions
        {
            Content = content,
            DataFolder = data.Path,
            Settings = settings.With("server", server?.Address),
            OwnServer = server?.Address,
            Assemblies = [Assembly.Load("Quorvane.Game")],
            Seed = options.Seed ?? Environment.TickCount,
            Log = data.Write,
        });
        // Logged even when it was not chosen, so that the seed can be given to --seed later.
        Log.Info($"Night Rounds {App.Version}, seed {Runtime.Options.Seed}");
        Scenes.Loaded.Add(scene => Log.Info($"Scene {scene}"));
        DebugLines.Shown = options.DebugView;
        Scenes.LoadInBackground(FirstScene(options, content));
    }

    public Runtime Runtime { get; }

    /// <summary>Starts what the launcher's page will need. It takes place behind the logo, on other threads.</summary>
    public void WakeLauncher()
    {
        WebView.WarmUp();
        if (server is null)
            return;
        // Started first, because the warm-up that follows is aimed at its address.
        server.Start();
        Http.WarmUp(new(server.Address));
    }

    public void Dispose()
    {
        // The runtime was given the server's address, so it goes first. On a normal exit Launch
        // has already disposed it while the window was open, so it has to bear a second call.
        Runtime.Dispose();
        server?.Dispose();
    }

    private static EmbeddedServer? ListenUnlessServerIsNamed(Settings settings, DataFolder data)
    {
        // Both addresses are checked, but the first alone decides whether the built-in server is
        // made. An empty one passes and counts as not named.
        foreach (var address in new[] { settings["server"], settings["launcher.address"] })
        {
            if (!string.IsNullOrEmpty(address) && !Http.IsAllowed(address))
                throw new StartException($"{address} cannot be used: a server on another machine needs https.");
        }

        var options = new ServerOptions(data.Path, fault => data.Write(new LogEntry(LogLevel.Error, fault)));
        return string.IsNullOrEmpty(settings["server"]) ? new(options, waits: true) : null;
    }

    /// <summary>
    /// With neither option this is the project's first scene; with --room alone it is GameScene,
    /// which must then lay out that room.
    /// </summary>
    private static string FirstScene(PlayOptions options, ContentFolder content)
    {
        if (options.Room is { } room && !content.Has($"rooms/{room}.yaml"))
            throw new StartException($"There is no room named {room}.");
        var scene = options.Scene ?? (options.Room is null ? Project.Current.Scenes[0] : "GameScene");
        if (!Scenes.Exists(scene))
            throw new StartException($"There is no scene named {scene}.");
        // Comes after the check that the scene exists, since it reads the scene's file.
        if (options.Room is { } placed && !Places(content.Yaml(Scenes.FileOf(scene)), placed))
            throw new StartException($"The scene {scene} has no room named {placed}: name its scene with --scene.");
        return scene;
    }

    /// <summary>Whether a scene file lays out the room, which otherwise would leave Tavi in the void.</summary>
    private static bool Places(ContentNode node, string room) =>
        node.IsMap
            ? node.Entries.Any(entry =>
                (entry.Key.Text == "room" && entry.Value is { IsScalar: true } name && name.Text == room) ||
                Places(entry.Value, room))
            : node.IsList && node.Items.Any(item => Places(item, room));
}
