/*
 * Smooths values over time in two ways, both usable frame by frame. The Lerp overloads close a
 * share of the distance to a target, and LerpRate turns that share into one that fits the length
 * of the frame. The Spring overloads keep a velocity between calls, which the caller must store
 * and pass back by reference; the vector forms run the float form on each axis.
 */
using ByteColor = System.Drawing.Color;

namespace QuorvaneNetwork.Tools;

public static partial class QVMaths
{
    /// <summary>The share of a distance left after a time, when the share "rate" goes every 1/60 s.</summary>
    public static float LerpRate(float rate, float deltaTime) => MathF.Pow(1 - Math.Clamp(rate, 0, 1), 60 * deltaTime);

    /// <summary>
    /// LerpRate gives the share that is left, so the target comes first and the value second. From
    /// 0 to 10 at rate 0.1, a step of 1/30 s leaves 0.9 squared, or 0.81, and gives 1.9, the same
    /// as two steps of 1/60 s.
    /// </summary>
    public static float Lerp(float value, float target, float rate, float deltaTime) =>
        float.Lerp(target, value, LerpRate(rate, deltaTime));

    public static Vector2 Lerp(Vector2 value, Vector2 target, float rate, float deltaTime) =>
        Vector2.Lerp(target, value, LerpRate(rate, deltaTime));

    public static Vector3 Lerp(Vector3 value, Vector3 target, float rate, float deltaTime) =>
        Vector3.Lerp(target, value, LerpRate(rate, deltaTime));

    public static Vector4 Lerp(Vector4 value, Vector4 target, float rate, float deltaTime) =>
        Vector4.Lerp(target, value, LerpRate(rate, deltaTime));

    /// <summary>
    /// A zero step returns the value untouched, because Quaternion.Lerp normalises its result and
    /// may flip its sign.
    /// </summary>
    public static Quaternion Lerp(Quaternion value, Quaternion target, float rate, float deltaTime) =>
        deltaTime == 0 ? value : Quaternion.Lerp(target, value, LerpRate(rate, deltaTime));

    public static Color Lerp(Color value, Color target, float rate, float deltaTime) =>
        Color.Lerp(target, value, LerpRate(rate, deltaTime));

    public static ByteColor Lerp(ByteColor value, ByteColor target, float rate, float deltaTime)
    {
        var mixed = Lerp(Channels(value), Channels(target), rate, deltaTime);
        // FromArgb takes alpha first, and alpha sits in W. The casts drop the fraction, so 127.5
        // becomes 127.
        return ByteColor.FromArgb((int)mixed.W, (int)mixed.X, (int)mixed.Y, (int)mixed.Z);

        static Vector4 Channels(ByteColor color) => new(color.R, color.G, color.B, color.A);
    }

    public static float SpringVelocity(
        float currentValue, float targetValue, float velocity, float damping, float frequency, float speed,
        float deltaTime)
    {
        // Turns cycles per second into radians per second. At frequency 1, w is about 6.28, so a
        // distance of 1 adds about 0.39 to the velocity in 0.01 s; with damping 1, a velocity of 1
        // loses about 0.13 in that time.
        var w = MathF.Tau * frequency;
        return velocity + (targetValue - currentValue) * w * w * deltaTime - 2 * w * deltaTime * damping * velocity;
    }

    public static void Spring(
        ref float currentValue, float targetValue, ref float velocity, float damping, float frequency, float speed,
        float deltaTime)
    {
        var pulled = SpringVelocity(currentValue, targetValue, velocity, damping, frequency, speed, deltaTime);
        // speed serves as the Lerp rate: at 0 the velocity stays as it was, and higher values up
        // to 1 bring it nearer to the pulled one. This comes before the move, so the value
        // advances with the new velocity.
        velocity = Lerp(velocity, pulled, speed, Time.Delta);
        currentValue += velocity * deltaTime;
    }

    public static void Spring(
        ref Vector2 currentValue, Vector2 targetValue, ref Vector2 velocity, float damping, float frequency,
        float speed, float deltaTime)
    {
        Spring(ref currentValue.X, targetValue.X, ref velocity.X, damping, frequency, speed, deltaTime);
        Spring(ref currentValue.Y, targetValue.Y, ref velocity.Y, damping, frequency, speed, deltaTime);
    }

    public static void Spring(
        ref Vector3 currentValue, Vector3 targetValue, ref Vector3 velocity, float damping, float frequency,
        float speed, float deltaTime)
    {
        // The added W is 0 in value, target and velocity, so the fourth axis stays at rest and can
        // be dropped afterwards.
        var (value, motion) = (currentValue.AsVector4(), velocity.AsVector4());
        Spring(ref value, targetValue.AsVector4(), ref motion, damping, frequency, speed, deltaTime);
        (currentValue, velocity) = (value.AsVector3(), motion.AsVector3());
    }

    public static void Spring(
        ref Vector4 currentValue, Vector4 targetValue, ref Vector4 velocity, float damping, float frequency,
        float speed, float deltaTime)
    {
        for (var axis = 0; axis < 4; axis++)
        {
            // An indexer result can't be passed by reference, so each axis goes through locals and
            // is written back.
            var (value, motion) = (currentValue[axis], velocity[axis]);
            Spring(ref value, targetValue[axis], ref motion, damping, frequency, speed, deltaTime);
            (currentValue[axis], velocity[axis]) = (value, motion);
        }
    }
}
