namespace NightRounds;

/// <summary>The screen that the window opens on.</summary>
internal static class Display
{
    /// <exception cref="StartException">
    /// There is none. The game would otherwise run where nobody can see it.
    /// </exception>
    public static void Open()
    {
        // A dense screen is drawn on pixel for pixel, and not enlarged by the system.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Prefer("x11");
        if (Sdl.Start(Sdl.Video) != 0 || Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev")
            throw new StartException("Night Rounds needs a display to open its window on, and found none.");
    }

    /// <summary>Names the drivers to try on a Linux without Wayland, whose own would complain on the console.</summary>
    public static void Prefer(string drivers)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", drivers);
    }
}
