namespace QuorvaneNetwork;

/// <summary>The story's fade: covers the screen with an image and clears it again, in game time.</summary>
public class FadeController : Component
{
    public enum FadeState { Fade_Out, Fade_In }

    private const int MostSteps = 5001;

    public FadeState state = FadeState.Fade_In;

    /// <summary>On an object of its own, which the layer stack shows and hides.</summary>
    public Image fadeImage = null!;

    /// <summary>The seconds from clear to covered.</summary>
    public float fadeTime = 1;

    private Sequence? curCoroutine;

    /// <summary>Takes over from a fade that is under way, at the alpha it has reached.</summary>
    public void FadeEvent(FadeState cur, float time)
    {
        (state, fadeTime) = (cur, time);
        curCoroutine?.Stop();
        curCoroutine = StartSequence(Fade(covers: cur == FadeState.Fade_Out));
    }

    private IEnumerator<Wait> Fade(bool covers)
    {
        float goal = covers ? 1 : 0;
        if (covers)
            QVLayerEvent.OnShowUI(fadeImage.Object, QVLayerManager.LayerType.UI);
        if (fadeTime <= 0)
            fadeImage.Alpha = goal;

        for (int step = 0; step < MostSteps && fadeImage.Alpha != goal; step++)
        {
            fadeImage.Alpha = Maths.MoveTowards(fadeImage.Alpha, goal, Time.Delta / fadeTime);
            yield return Wait.PhysicsStep;
        }

        if (!covers)
            QVLayerEvent.OnHideUI(fadeImage.Object);
    }
}
