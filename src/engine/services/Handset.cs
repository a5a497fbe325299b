namespace Quorvane.Engine;

/// <summary>What a phone does for a game, as far as a desktop has anything like it.</summary>
public static class Handset
{
    /// <summary>No keyboard ever covers the window.</summary>
    public static int KeyboardHeight => 0;

    public static void ShowToast(string text) => Banner.Show("services/toast", text);

    public static void Vibrate(float seconds) => Input.Rumble(seconds);

    public static void RequestSignIn(string package) => Log.Info($"There is no native sign-in here ({package}).");

    public static void RequestSignOut(string package) => Log.Info($"There is no native sign-in to end ({package}).");
}
