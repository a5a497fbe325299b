namespace QuorvaneNetwork.Tools;

/// <summary>Sets how far one edge of a widget keeps inside its parent, leaving the other three as they are.</summary>
public static class QVRectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.Margin = rect.Margin with { Left = left };

    public static void SetRight(this UiRect rect, float right) => rect.Margin = rect.Margin with { Right = right };

    public static void SetTop(this UiRect rect, float top) => rect.Margin = rect.Margin with { Top = top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.Margin = rect.Margin with { Bottom = bottom };
}
