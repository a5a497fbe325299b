using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>A hide spot: a locker, a bed, a curtain. Its box collider is what the player must be near.</summary>
public class QVHideObject : QVObjectBase
{
    private const float JustBehind = 0.3f;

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
        KeepToFootprintAgainstWall();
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

    /// <summary>
    /// The trigger covers the picture, so that Tavi finds the spot from behind it too. With a wall behind, there is no
    /// behind: the trigger keeps to the footprint, or it would be reached from past the end of the wall.
    /// </summary>
    private void KeepToFootprintAgainstWall()
    {
        if (Object.Get<BoxCollider>() is not { IsTrigger: true } area
            || Object.Child("solid")?.Get<BoxCollider>() is not { } solid)
            return;

        var behind = new Vector2(solid.Bounds.Centre.X, solid.Bounds.Max.Y + JustBehind);
        if (Physics.OverlapPoint(behind, new LayerMask("Wall")) is { } wall && !wall.Object.IsWithin(Object))
            (area.Size, area.Offset) = (solid.Size, solid.Offset);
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
