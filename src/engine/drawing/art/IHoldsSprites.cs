namespace Quorvane.Engine;

/// <summary>An asset that makes sprites of its own, which are then rasterised ahead like those of the art folder.</summary>
public interface IHoldsSprites
{
    IEnumerable<Sprite> Sprites { get; }
}
