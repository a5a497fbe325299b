namespace QuorvaneNetwork;

/// <summary>Switches ads on as a login would, for a developer's scene that is opened without one.</summary>
public class AdsWithoutLogin : Component
{
    protected override void OnFirstFrame()
    {
        if (NetworkManager.GetInstance().HasLoggedIn)
            return;
        QVGameDataManager.Instance.AdsEnable = true;
        QVNativeManager.Instance.Init();
    }
}
