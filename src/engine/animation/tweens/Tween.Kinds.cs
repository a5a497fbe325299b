namespace Quorvane.Engine;

public sealed partial class Tween
{
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, share => apply(float.Lerp(from, to, share)));

    public static Tween Vector(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, share => apply(Vector2.Lerp(from, to, share)));

    public static Tween Colour(SceneObject owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, share => apply(Color.Lerp(from, to, share)));

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, target.LocalScale, to, seconds, scale => target.LocalScale = scale);

    /// <summary>Throws an object to and fro, ever less far, and leaves it where it was.</summary>
    /// <param name="spread">By how many degrees a throw may miss the way straight back.</param>
    public static Tween Shake(SceneObject target, float seconds, float strength, int perSecond = 10, float spread = 90)
    {
        var throws = Math.Max(2, (int)(seconds * perSecond));
        var rest = target.LocalPosition;
        var stops = new (float, Vector2)[throws + 1];
        stops[0] = (0, rest);
        var angle = Dice.Range(0f, 360f);
        for (var index = 1; index <= throws; index++)
        {
            var reach = strength * (throws - index) / (throws - 1);
            stops[index] = ((float)index / throws, rest + Maths.Direction(angle) * reach);
            angle += 180 + Dice.Range(-spread, spread);
        }

        var path = new Keyframes<Vector2>(stops, Vector2.Lerp, Ease.OutQuad);
        return new(target, seconds, share => target.LocalPosition = path.At(share));
    }

    /// <summary>An empty sequence, to be filled with <see cref="At"/>.</summary>
    public static Tween Together(SceneObject owner) => new(owner, 0, null);
}
