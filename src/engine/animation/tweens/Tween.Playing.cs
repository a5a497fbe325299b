/*
 * Keeps the run's tweens in one list, which the constructor adds to and AdvanceAll steps and then
 * clears of ended ones.
 */
namespace Quorvane.Engine;

public sealed partial class Tween
{
    private static readonly PerRun<List<Tween>> playing = new(() => []);

    public static void KillAll(SceneObject owner)
    {
        foreach (var tween in playing.Value)
        {
            // Kill only marks a tween, so the list can be walked meanwhile.
            if (tween.owner == owner)
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        var tweens = playing.Value;
        // One that is made by another's ending starts in the next frame.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            // A group advances its own members; stepping them here too would move them twice a
            // frame.
            if (tweens[index].group == null)
                tweens[index].AdvanceGuarded();
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void AdvanceGuarded()
    {
        try
        {
            Advance(realTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error($"A tween of {owner} failed.", exception);
        }
    }
}
