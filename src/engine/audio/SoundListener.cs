namespace Quorvane.Engine;

/// <summary>
/// The ears: sources that have a range are heard from here. The one enabled last counts, even
/// once it is switched off, so that far sounds do not leap in when the player vanishes.
/// </summary>
public sealed class SoundListener : Component
{
    // Never wholly in one ear, and a sound that passes close by crosses over smoothly.
    private const float WidestPan = 0.9f;
    private const float CrossoverDistance = 2;

    private static readonly PerRun<SoundListener?> current = new();

    /// <summary>The gain and the pan of a sound at a place. With no listener it is heard in full.</summary>
    internal static (float Gain, float Pan) Hear(Vector2 place, float range)
    {
        if (current.Value.Alive() is not { } listener)
            return (1, 0);

        var offset = place - listener.Object.Position;
        var nearness = Math.Max(0, 1 - offset.Length() / range);
        var pan = WidestPan * offset.X / float.Hypot(offset.Length(), CrossoverDistance);
        return (nearness * MathF.Sqrt(nearness), pan);
    }

    protected override void OnEnable() => current.Value = this;
}
