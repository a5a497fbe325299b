namespace QuorvaneNetwork;

/// <summary>A start-up screen that shows for three seconds and then loads a scene by its index.</summary>
public abstract class TimedScene(int next) : Component
{
    private const float Seconds = 3;

    protected override void OnFirstFrame() => StartSequence(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Seconds);
        Scenes.Load(next);
    }
}

public class StartScene() : TimedScene(next: 1);

/// <summary>It compares no versions.</summary>
public class VersionScene() : TimedScene(next: 2);
