using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>A hide spot: a locker, a bed, a curtain. Its box collider is what the player must be near.</summary>
public class QVHideObject : QVObjectBase
{
    /// <summary>Shown while the spot can be used.</summary>
    public SceneObject? EffectObject;

    /// <summary>Where the player hides; without it, the middle of the collider.</summary>
    public SceneObject? fucusTarget;
    public bool isSwitchingSprite;

    /// <summary>The spot when it is free, then when it is occupied.</summary>
    public List<Sprite> spriteList = [];

    private bool isSwitching;

    public QVSoundData InSound { get; set; }

    public QVSoundData OutSound { get; set; }

    public static bool IsHideObjectDetected()
    {
        var sensor = Find.Tagged(Tags.Player)?.Get<QVFOVObjectBaseChecker>();
        sensor?.Look();
        return sensor?.IsHideObjectDetected() == true;
    }

    public override bool Init()
    {
        InSound.SetSound();
        OutSound.SetSound();
        return base.Init();
    }

    public override bool OnInteraction()
    {
        if (!base.OnInteraction() || Find.First<QVPlayer>() is not { } player)
            return false;
        if (player.MovementState.CurrentState != MovementStates.Idle && !IsHideObjectDetected())
            return false;
        if (player.Object.Get<QVUnitInteraction>() is not { } interaction)
            return false;

        player.Controller.SetMovement(Vector2.Zero);
        player.MovementState.ChangeState(MovementStates.Hiding);
        interaction.InSideObject(this);
        if (isSwitchingSprite)
            switchingSprite();
        HideEvent.PlayerHideOnEvent();
        if (QVGameDataManager.Instance.IsUserClearTutorial() && GamesService.IsSignedIn)
            QVGoogleAchievementManager.Instance.OnAddHideAndSeek();
        return true;
    }

    public override void ShowEffectUI() => EffectObject?.SetActive(true);

    public override void HideEffectUI() => EffectObject?.SetActive(false);

    public bool isSwitchingObject() => isSwitchingSprite;

    public void switchingSprite()
    {
        isSwitching = !isSwitching;
        Object.GetInChildren<SpriteRenderer>()?.Sprite = spriteList[isSwitching ? 1 : 0];
    }
}
