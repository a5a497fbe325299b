namespace QuorvaneNetwork;

/// <summary>A step of the start-up chain that moves on after a second.</summary>
public class UILoading : Component
{
    private const int NextSceneIndex = 4;

    protected override void OnFirstFrame() => StartSequence(MoveOn());

    private static IEnumerator<Wait> MoveOn()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(1);
        Scenes.Load(NextSceneIndex);
    }
}
