/*
 * Both ways of opening run the same sequence, which waits interactionDelay, shows openDoor and
 * then hides this object; only the player's opening also runs the instance's end handlers.
 */
namespace QuorvaneNetwork;

/// <summary>A shut door. The player opens it by using it, a nurse by walking into it.</summary>
public class QVCloseDoor : DoorHalf, IGivesWay
{
    public SceneObject? openDoor;

    public override bool OnInteraction()
    {
        if (!base.OnInteraction())
            return false;

        StartSequence(Open(byPlayer: true));
        soundData.PlaySound();
        return true;
    }

    public virtual void OnNpcInteraction()
    {
        StartSequence(Open(byPlayer: false));
        // Plays only with the player within 10 units, whereas the player's own use plays the sound
        // without that test.
        SoundIfPlayerIsNear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<QVUnit>()?.QVUnitType == QVUnit.QVUnitTypes.AI)
            OnNpcInteraction();
    }

    private IEnumerator<Wait> Open(bool byPlayer)
    {
        yield return Wait.Seconds(interactionDelay);
        openDoor.Alive()?.SetActive(true);
        if (byPlayer)
            instance?.InteractionEndDelegateVoid?.Invoke();
        Object.SetActive(false);
    }
}
