namespace Quorvane.Engine;

/// <summary>A value that changes over time. The first key holds before it and the last key after it.</summary>
internal sealed class Keyframes<T>((float Time, T Value)[] keys, Func<T, T, float, T>? blend, Ease ease)
{
    public T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(0, next - 1)];
        if (blend == null || next == 0 || next == keys.Length)
            return from.Value;

        var to = keys[next];
        return blend(from.Value, to.Value, ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
