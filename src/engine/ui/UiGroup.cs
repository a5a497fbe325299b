namespace Quorvane.Engine;

/// <summary>Fades and switches off a widget with all that is below it. At alpha 0 it takes no input.</summary>
public sealed class UiGroup : Component
{
    private Tween? fade;

    public float Alpha { get; set; } = 1;

    /// <summary>Whether its controls can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through it to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Fades in real time, in place of any fade that is under way.</summary>
    public void FadeTo(float alpha, float seconds, Ease ease = Ease.Linear)
    {
        fade?.Kill();
        fade = Tween.Value(Object, Alpha, alpha, seconds, value => Alpha = value).Eased(ease).InRealTime();
    }

    /// <summary>
    /// Whether a widget is on a canvas, with no group up to that canvas hiding it or switching it off.
    /// </summary>
    internal static bool Admits(SceneObject? widget, bool toUse)
    {
        for (; widget is not null; widget = widget.Parent)
        {
            if (widget.Get<UiGroup>() is { } group && (group.Alpha <= 0 || toUse && !group.Interactable))
                return false;
            if (widget.Get<Canvas>() is { } canvas)
                return canvas.IsLive;
        }

        return false;
    }
}
