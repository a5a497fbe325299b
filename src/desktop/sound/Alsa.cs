using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>Linux's sound library, which fills the terminal with errors on a machine that has no sound card.</summary>
internal static class Alsa
{
    private const string Library = "libasound.so.2";

    private static readonly ErrorHandler ignore = () => { };

    private delegate void ErrorHandler();

    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
            _ = SetErrorHandler(ignore);
    }

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(ErrorHandler handler);
}
