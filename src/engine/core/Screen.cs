namespace Quorvane.Engine;

/// <summary>The picture, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;
}
