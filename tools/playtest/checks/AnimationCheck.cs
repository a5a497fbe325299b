namespace Quorvane.Playtest;

/// <summary>Every rig and controller loads, and what animators and skeletons name is there.</summary>
public sealed class AnimationCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var path in ContentChecker.Names("rigs"))
            content.Guard(() => Assets.Load<Rig>(path));
        foreach (var path in ContentChecker.Names("animators"))
            content.Guard(() => Assets.Load<AnimatorController>(path));

        // Asking for its state ties an animator's clips to the objects that they name.
        foreach (var animator in content.Everywhere<Animator>())
            content.Guard(() => _ = animator.State);
        foreach (var skeleton in content.Everywhere<Skeleton>())
            Check(skeleton, content);
    }

    private static void Check(Skeleton skeleton, ContentChecker content)
    {
        if (skeleton.Rig is not { } rig)
            return;

        foreach (var name in new[] { skeleton.Animation, skeleton.Overlay, skeleton.Opening })
        {
            if (!string.IsNullOrEmpty(name) && !rig.Has(name))
                content.Report(skeleton.Object.Origin, $"The rig has no animation '{name}'.");
        }

        if (skeleton.Skin != "" && !rig.Skins.Contains(skeleton.Skin))
            content.Report(skeleton.Object.Origin, $"The rig has no skin '{skeleton.Skin}'.");
    }
}
