namespace QuorvaneNetwork;

/// <summary>A trigger that plays the scene's video. Quests do not hear of it.</summary>
public class QVEnterVideo : QVObjectEnter
{
    /// <summary>A factor on the player's volume.</summary>
    public float VideoVolume = -1;

    public override bool OnEnter()
    {
        if (!OnEnterCheck())
            return false;

        EventEnd();
        QVVideoEvent.PlayVideo(VideoVolume * QVGameDataManager.Instance.GameVolume);
        return true;
    }
}
