namespace QuorvaneNetwork;

/// <summary>Tells the player, in whichever scene, that the disk has refused the preferences.</summary>
public class PreferencesWarning : QVPersistentSingleton<PreferencesWarning>
{
    private const int WarningText = 255;

    private bool isDue;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            Preferences.SaveFailed.Add(() => isDue = true);
    }

    // Not at once: preferences are also written between two scenes, and as the game ends.
    protected override void OnFrame()
    {
        if (isDue)
            Handset.ShowToast(QVTextManager.Instance.GetUIText(WarningText));
        isDue = false;
    }
}
