namespace QuorvaneNetwork.Tools;

/// <summary>When its object is used, plays a clip on a world object and then switches that off.</summary>
public abstract class VanishingAnimation : Component, IQVObjectUtil
{
    /// <summary>The animator's flag that starts the clip.</summary>
    public string animParam = "";

    /// <summary>The clip whose length is waited for.</summary>
    public string animCilpName = "";

    private Sequence? playing;

    protected abstract ObjectInstance? Target { get; }

    public void OnInteraction()
    {
        if (playing is not { IsDone: false } && Target?.Object.Get<Animator>() is { } animator)
            playing = StartSequence(Play(animator));
    }

    private IEnumerator<Wait> Play(Animator animator)
    {
        animator.SetBool(animParam, true);
        yield return Wait.Seconds(animator.ClipLength(animCilpName));
        animator.Object.SetActive(false);
    }
}

/// <summary>Plays the clip on the utility's own object.</summary>
public class QVAnimationUtil : VanishingAnimation
{
    protected override ObjectInstance? Target => Object.Get<ObjectInstance>();
}

/// <summary>Plays the clip on the object with an instance id.</summary>
public class QVAnimationCaller : VanishingAnimation
{
    public int instanceID = -1;

    protected override ObjectInstance? Target => QVObjectManager.Instance.GetObjectInstance(instanceID);
}
