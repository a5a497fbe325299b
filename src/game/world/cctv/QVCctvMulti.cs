namespace QuorvaneNetwork;

/// <summary>A camera that watches its view areas in turn. Once play has begun, nothing stops it.</summary>
public class QVCctvMulti : CctvCamera
{
    public SceneObject[] targetObject = [];

    private int index;

    public override SceneObject? NextView => targetObject.Length > 0 ? targetObject[NextIndex] : null;

    private int NextIndex => index + 1 < targetObject.Length ? index + 1 : 0;

    public override void OnEvent(GameStateEvent change) => isPlay |= change.eventType == eGameState.Play;

    protected override void Swap()
    {
        index = NextIndex;
        for (var i = 0; i < targetObject.Length; i++)
            targetObject[i].SetActive(i == index);
    }
}
