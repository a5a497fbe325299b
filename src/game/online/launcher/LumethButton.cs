namespace QuorvaneNetwork;

/// <summary>Opens the launcher's home page, and holds play paused until the page hides.</summary>
public class LumethButton : Component
{
    public void OnClick()
    {
        // A developer's start in a room has no page, so nothing would ever end the pause.
        if (!LumethLauncher.IsStarted)
            return;
        // A second press can come before the page covers the button, and its one hiding ends only one pause.
        if (QVGameDataManager.Instance.PauseLocks.Contains(typeof(LumethButton)))
            return;

        LumethLauncher.OnLumethShortcut(LumethLauncher.Lumeth_Shorcut.PAGE_HOME, screenControl: true);
        QVLayerManager.Instance.LUMETHOpenFlag = true;
        LumethLauncher.SetOnHideCallback(CloseLumeth);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(LumethButton));
    }

    public void CloseLumeth() => PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(LumethButton));

    protected override void OnFirstFrame() => Object.Get<Button>()?.Clicked.Add(OnClick);
}
