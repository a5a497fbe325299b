/*
 * Keeps a shared table in which each animated behaviour is found both by its enum value and by its
 * lower-case animation name. SetBehavior must run before the lookups, which otherwise fall back to
 * None, track 0 or NoneText. DialogueTable uses GetID to read behaviours from CSV, and figures use
 * GetOrder and GetAnimation to choose a track and an animation.
 */
using static QuorvaneNetwork.BehaviorEnum;

namespace QuorvaneNetwork;

/// <summary>A behaviour with the name and the track of its animation.</summary>
public class Behavior(BehaviorEnum data)
{
    public BehaviorEnum Id { get; set; } = data;
    public string Name { get; set; } = data.ToString().ToLowerInvariant();

    public int LayerOrder { get; set; } = data switch
    {
        LayerOrder0 => 1,
        LayerOrder1 => 2,
        LayerOrder2 or Upset_sweat => 3,
        LayerOrder3 => 4,
        LayerOrder4 => 5,
        _ => 0,
    };
}

/// <summary>The behaviours of dialogue figures, by value and by animation name.</summary>
public class ObjectBehavior : ObjectHashTable<Behavior, BehaviorEnum>
{
    public static void SetBehavior()
    {
        // The "and" binds tighter than the "or", so Upset_sweat is let in although it lies beyond
        // LayerOrder0. Another behaviour added among the markers would need naming here too.
        var animated = Enum.GetValues<BehaviorEnum>().Where(value => value is > None and < LayerOrder0 or Upset_sweat);
        foreach (var value in animated)
        {
            var behavior = new Behavior(value);
            // TryAdd makes repeated calls harmless: existing entries stay.
            BehaviorTable.TryAdd(value, behavior);
            BehaviorTable.TryAdd(behavior.Name, behavior);
        }
    }

    public static int GetOrder(BehaviorEnum behavior) => Get(behavior)?.LayerOrder ?? 0;

    public static int GetOrder(string name) => Get(name)?.LayerOrder ?? 0;

    public static BehaviorEnum GetID(string name) => Get(name)?.Id ?? None;

    public static string GetAnimation(BehaviorEnum behavior) => Get(behavior)?.Name ?? DialogueDefine.NoneText;

    /// <summary>How a figure in a mood talks.</summary>
    public static BehaviorEnum TalkFor(BehaviorEnum idle) => idle switch
    {
        Sad_Idle => Sad_Talk,
        Happy_Idle => Happy_Talk,
        Upset_Idle => Upset_Talk,
        Surprise_Idle => Surprise_Talk,
        Anger_Idle => Anger_Talk,
        Ghost_Idle => Ghost_Talk,
        _ => Normal_Talk,
    };
}
