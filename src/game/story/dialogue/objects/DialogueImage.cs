namespace QuorvaneNetwork;

/// <summary>A still picture. It is never tinted.</summary>
public class DialogueImage : DialogueObjectBase
{
    protected override Vector2 Size => GetComponent<Image>()?.Sprite?.Size ?? default;

    public override ObjectType GetObjectType() => ObjectType.Image;

    public override void Enabled(bool enabled) => GetComponent<Image>()?.Enabled = enabled;
}

/// <summary>A picture that can be searched.</summary>
public class DialogueButton : DialogueImage
{
    /// <summary>The search target that it stands for, counted from 1.</summary>
    public int BtnValue { get; set; }

    public override ObjectType GetObjectType() => ObjectType.Button;

    public override void Enabled(bool enabled) => GetComponent<Button>()?.Enabled = enabled;
}

/// <summary>A background that moves.</summary>
public class DialogueAnimationBg : DialogueImage
{
    public override ObjectType GetObjectType() => ObjectType.AnimationBg;

    /// <summary>Each animator plays the state that is named like its own object.</summary>
    public void Play() =>
        DialogueObject?.GetAllInChildren<Animator>().ForEach(animator => animator.Play(animator.Object.Name));
}
