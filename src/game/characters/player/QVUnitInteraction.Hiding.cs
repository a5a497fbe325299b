namespace QuorvaneNetwork;

// Going into a hide spot and coming out.
public partial class QVUnitInteraction
{
    private static readonly Vector2 HidingLift = new(0, 0.5f);

    public QVBGMSoundData hideBGMSoundData;

    private Vector2 positionOutside;

    /// <summary>The hide spot that the player is in.</summary>
    public QVHideObject? HideSpot { get; private set; }

    /// <summary>Goes into the hide spot that is in reach.</summary>
    public void InSideObject()
    {
        if (TargetObject?.Get<QVHideObject>() is { } spot)
            InSideObject(spot);
    }

    /// <summary>The colliders stay where the player stood: that is where the nurse comes looking.</summary>
    public void InSideObject(QVHideObject spot)
    {
        if (spot.Object.Get<BoxCollider>() is not { } area || !Object.HasTag(Tags.Player))
            return;

        (HideSpot, TargetObject, positionOutside) = (spot, spot.Object, Object.Position);
        spot.HideEffectUI();
        MoveTo((spot.fucusTarget?.Position ?? area.Bounds.Centre) + HidingLift, hidden: true);
        spot.InSound.PlaySound();
        hideBGMSoundData.PlaySound();
    }

    public void OutSideObject()
    {
        if (HideSpot is not { } spot)
            return;

        HideSpot = null;
        MoveTo(positionOutside, hidden: false);
        HideEvent.PlayerHideOffEvent();
        spot.ShowEffectUI();
        if (spot.isSwitchingSprite)
            spot.switchingSprite();
        spot.OutSound.PlaySound();
        hideBGMSoundData.StopSound();
    }

    /// <summary>Comes out of hiding, if hidden, and stands there.</summary>
    public void LeaveHideSpot()
    {
        if (!Unit.IsHiding)
            return;
        OutSideObject();
        MovementState = QVCharacterStates.MovementStates.Idle;
    }

    private void MoveTo(Vector2 position, bool hidden)
    {
        foreach (var collider in Object.GetAll<Collider>())
            (collider.IsTrigger, collider.Offset) = (hidden, positionOutside - position);
        Object.Position = position;

        foreach (var renderer in Object.GetAllInChildren<Renderer>())
        {
            if (renderer is not (Light or MeshRenderer))
                renderer.Color = renderer.Color.WithAlpha(hidden ? 0 : 1);
        }
    }
}
