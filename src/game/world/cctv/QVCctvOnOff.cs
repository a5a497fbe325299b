namespace QuorvaneNetwork;

/// <summary>A camera that watches one view area and rests, by turns, while the game is in play.</summary>
public class QVCctvOnOff : CctvCamera
{
    public SceneObject? targetObject;
    public bool isObserve;

    public override SceneObject? NextView => isObserve ? null : targetObject;

    public override void OnEvent(GameStateEvent change) => isPlay = change.eventType == eGameState.Play;

    protected override void Swap()
    {
        isObserve = !isObserve;
        targetObject?.SetActive(isObserve);
    }
}
