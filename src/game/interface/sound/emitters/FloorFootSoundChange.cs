namespace QuorvaneNetwork;

/// <summary>A trigger that covers a stretch of floor.</summary>
public class FloorCollider : Component;

/// <summary>A stretch of floor on which the player's steps sound different.</summary>
public class FloorFootSoundChange : FloorCollider
{
    public int footSoundIndex;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(Tags.Player))
            PlayerEvent.FootWalkChange(footSoundIndex);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.HasTag(Tags.Player))
            PlayerEvent.FootWalkReset(footSoundIndex);
    }
}
