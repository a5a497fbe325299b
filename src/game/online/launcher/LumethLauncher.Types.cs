namespace QuorvaneNetwork;

// The page knows these by their numbers.
public sealed partial class LumethLauncher
{
    public const int Korean = 23;
    public const int English = 10;

    public delegate void Callback();

    public enum Lumeth_State
    {
        NONE,
        INIT,
        NEED_LOGIN,
        PASS_LOGIN,
        BANNER,
        MAIN,
        HIDE,
        CHAT_LEFT,
        CHAT_RIGHT,
        CHAT_CUSTOM,
    }

    public enum Lumeth_Shorcut { PAGE_HOME, PAGE_NOTICE, PAGE_CHAT, PAGE_OVERLAY_CHAT, SCREENSHOT_SEND }

    public enum Lumeth_ScreenMode { NONE, CHAT_LEFT, CHAT_RIGHT }

    [Flags]
    public enum Lumeth_Option
    {
        NONE_OPTION = 0,
        ENABLE_CHAT = 1,
        ORIENTATION_MODE = 2,
        BROWSER_TYPE_PREFIX = 4,
        BROWSER_TYPE_SUFFIX = 8,
        USE_CUSTOM_OVERLAY = 16,
        FULL_OPTION = int.MaxValue,
    }

    /// <summary>Kinds of linked account: QV is the launcher's own, GG Google, AP Apple and GE a guest.</summary>
    public enum Auth_Type { QV, NV, GG, KK, IG, FB, AP, GE }
}
