/*
 * Binds a few SDL functions and wraps those that need care with memory. The imports share one
 * short library name, which Resolve turns into the file name of the platform at hand.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>The few calls of MonoGame's bundled SDL that MonoGame itself does not offer.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// A static constructor runs before the first import is called, so the resolver is in place by
    /// then. An assembly can have only one: a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happened);

    /// <summary>
    /// Null until SDL's video part has started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int Start(uint parts);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    /// <summary>
    /// The caller must keep the delegate alive until it is removed, as SDL's pointer does not.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData = 0);

    /// <summary>
    /// SDL finds the watch by function and userData together, so both must be the same as when it
    /// was added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData = 0);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>Takes the icon as a square of RGBA pixels.</summary>
    public static void SetIcon(nint window, byte[] pixels, int size)
    {
        // The surface uses the array's memory in place, so the array must not move until the
        // surface is freed.
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        // A row is size * 4 bytes, 256 for an icon of 64. The masks put red in the lowest byte,
        // which on a little-endian machine is the first of the four.
        var surface = CreateSurface(
            pinned.AddrOfPinnedObject(), size, size, 32, size * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pinned.Free();
    }

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // The resolver is asked for every import in the assembly, libc among them; 0 leaves the
        // others to the usual search.
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }
}
