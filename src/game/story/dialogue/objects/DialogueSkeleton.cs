namespace QuorvaneNetwork;

/// <summary>A dialogue object that is a cut-out figure.</summary>
public abstract class RiggedDialogueObject : DialogueObjectBase
{
    protected Skeleton? Skeleton => GetComponent<SkeletonImage>()?.Skeleton;

    protected override Vector2 Size => Skeleton?.Rig?.Size ?? default;

    public override void Enabled(bool enabled) => SetActive(enabled);

    public override void SetColor(Color color) => GetComponent<SkeletonImage>()?.Color = color;
}

/// <summary>An effect over the background.</summary>
public class DialogueAnimationEffect : RiggedDialogueObject
{
    public override ObjectType GetObjectType() => ObjectType.AnimationEffect;

    public void PlayAnimation(string anim) => Skeleton?.Play(0, anim, loop: true);
}

/// <summary>A character, who can break off a mood to talk and then go back to it.</summary>
public class DialogueSkeleton : RiggedDialogueObject
{
    private string lastTrackName = "";

    private IReadOnlyList<string> Animations => Skeleton?.Rig?.Animations ?? [];

    public override ObjectType GetObjectType() => ObjectType.Skeleton;

    /// <summary>Remembers what a track plays, for <see cref="CachePlayAnimation"/>.</summary>
    public void CacheTrackName(int layer) => lastTrackName = Skeleton?.Playing(layer) ?? lastTrackName;

    public void CachePlayAnimation(bool loop)
    {
        if (DialogueDefine.IsDialogueString(lastTrackName))
            Skeleton?.Play(ObjectBehavior.GetOrder(lastTrackName), lastTrackName, loop);
        lastTrackName = "";
    }

    /// <summary>A figure without that animation plays its first.</summary>
    public void PlayAnimation(int layer, string anim, bool loop)
    {
        if ((Animations.Contains(anim) ? anim : Animations.FirstOrDefault(name => name != "")) is { } found)
            Skeleton?.Play(layer, found, loop);
    }

    /// <summary>The animation of a way of talking, or else any that talks, or else "".</summary>
    public string GetTalkAnimation(BehaviorEnum talk)
    {
        var wanted = ObjectBehavior.GetAnimation(talk);
        return Animations.Contains(wanted) ? wanted : Animations.FirstOrDefault(name => name.Contains("_talk"), "");
    }

    public void StopAnimation(int layer, float mixDuration) => Skeleton?.Stop(layer, mixDuration);

    public void StopAllAnimation(float mixDuration) => Skeleton?.StopAll(mixDuration);
}
