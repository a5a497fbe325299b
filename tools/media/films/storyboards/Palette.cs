/*
 * Holds the tints and glow colours that the storyboards share, so a change here recolours each
 * shot that uses the value.
 */
namespace Quorvane.Media;

/// <summary>The colours of light in the clips.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Parse("#4d5c8c");
    public static readonly Color Dusk = Color.Parse("#9aa0c4");
    public static readonly Color Morning = Color.Parse("#e6e4e0");
    public static readonly Color Sunrise = Color.Parse("#ffe6d2");
    public static readonly Color Lamp = Color.Parse("#ffe2a8");
    public static readonly Color Moon = Color.Parse("#cdeeff");
    /// <summary>
    /// Goes to Ward.Room, but Opening.Pill also washes its blurred ward with it, at 0.55.
    /// </summary>
    public static readonly Color NightSky = Color.Parse("#22385c");
    public static readonly Color Drug = Color.Parse("#58d68d");
    public static readonly Color Danger = Color.Parse("#e5484d");
    public static readonly Color Police = Color.Parse("#4a90ff");
    public static readonly Color Phosphor = Color.Parse("#c4f0dc");
}
