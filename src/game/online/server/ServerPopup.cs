namespace QuorvaneNetwork;

/// <summary>
/// One-button popups about the server. The back key closes a popup without running an action, so one that holds play
/// paused has to watch for that as well.
/// </summary>
internal static class ServerPopup
{
    public const int ConnectionTrouble = 17;
    public const int Unreachable = 20;
    public const int MailUnchecked = 30;

    /// <summary>At most one of the actions runs; neither does once the scene has changed.</summary>
    public static void Tell(
        int id, SceneObject? parent, Action? confirmed = null, Action? dismissed = null, bool closable = false)
    {
        var isConfirmed = false;
        var below = QVLayerManager.Instance.GetLastUI();
        QVPopupUIEvent.showOnebuttonYesPopup(
            parent, Confirm, null, QVTextManager.Instance.GetPoupInfo(id), closable, closable);
        if (dismissed != null)
            QVGameDataManager.Instance.StartSequence(Watch(QVLayerManager.Instance.GetLastUI()));

        void Confirm()
        {
            isConfirmed = true;
            confirmed?.Invoke();
        }

        IEnumerator<Wait> Watch(SceneObject? popup)
        {
            var sceneChanged = false;
            Action<string> onLoaded = _ => sceneChanged = true;
            Scenes.Loaded.Add(onLoaded);
            yield return Wait.While(() => popup != below && popup.Alive() is { ActiveInScene: true });
            Scenes.Loaded.Remove(onLoaded);
            if (!isConfirmed && !sceneChanged)
                dismissed();
        }
    }
}
