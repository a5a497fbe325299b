namespace Quorvane.Engine;

/// <summary>Draws the skeleton of its object in the world, standing on the object's position.</summary>
public sealed class SkeletonRenderer : Renderer
{
    public Skeleton Skeleton => field ??= Object.Require<Skeleton>();

    public override Rect? Bounds
    {
        get
        {
            // Limbs swing beyond the rig's stated size.
            var size = (Skeleton.Rig?.Size ?? Vector2.Zero) * Object.Scale;
            var reach = new Vector2(size.Length() / Sprite.PixelsPerUnit);
            return Rect.Between(Object.Position - reach, Object.Position + reach);
        }
    }

    public override void Draw(DrawList list) => Skeleton.Draw(list, Sprite.ToUnits * Object.ToWorld, Color);
}
