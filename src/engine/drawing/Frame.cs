namespace Quorvane.Engine;

/// <summary>
/// All that the host needs to paint one picture: the world over the background, multiplied by the lights over the
/// ambient colour, and then the overlay.
/// </summary>
public sealed class Frame(ArtCache art)
{
    public Color Background { get; internal set; }
    public DrawList World { get; } = new(art);

    /// <summary>The light where no lamp shines. Without one the world is left in daylight.</summary>
    public Color? Ambient { get; internal set; }

    /// <summary>Light is soft, so this list is smaller than the others and is stretched over them.</summary>
    public DrawList Lights { get; } = new(art);

    public DrawList Overlay { get; } = new(art);

    /// <summary>Textures to have ready even if this frame shows none of them: the next may show all.</summary>
    public ListView<Texture> Standby => art.Atlas.Pages;
}
