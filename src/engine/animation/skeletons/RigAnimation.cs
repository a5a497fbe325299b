/*
 * Binds each channel of a clip to an index in a Pose, so that playing looks up no bone or slot
 * names. SetNumbers and SetParts sample the keys and overwrite just those entries, so the caller
 * fills the arrays beforehand and turns elapsed time into a clip position.
 */
namespace Quorvane.Engine;

/// <summary>One animation of a rig. It sets what it has keys for and leaves the rest of a pose alone.</summary>
internal sealed class RigAnimation
{
    private const string NoPart = "none";

    private readonly List<(int Index, Keyframes<float> Keys)> numbers = [];
    private readonly List<(int Slot, Keyframes<int> Keys)> parts = [];

    public RigAnimation(Clip clip, Rig rig, Sheets sheets)
    {
        Clip = clip;
        Events = clip.ReadEvents(name => name.Text);
        foreach (var (target, keys) in clip.Channels)
        {
            if (target.Text.Split('.') is not [var name, var channel])
                throw target.Fault("Expected a bone or a slot, a dot and what is keyed.");
            if (channel == "part")
                parts.Add((rig.SlotNamed(name, target), clip.ReadKeys(keys, ReadPart, null)));
            else
                numbers.Add((IndexOf(name, channel, target), clip.ReadKeys(keys, key => key.As<float>(), float.Lerp)));
        }

        // PartNamed may add a name to the rig's list, so the rig must read its animations before
        // it builds the sprite array of each skin, or the index would lie past that array's end.
        int ReadPart(ContentNode part) => part.Text == NoPart || sheets.Has(part.Text)
            ? rig.PartNamed(part.Text)
            : throw part.Fault($"No sheet has a part '{part.Text}'.");

        // Follows the layout of Pose.Numbers: "scaleX" on bone 2 is 2 * 5 + 3 = 13, and with four
        // bones the alpha of slot 1 is 4 * 5 + 1 = 21.
        int IndexOf(string name, string channel, ContentNode target) =>
            channel == "alpha" ? Pose.AlphaIndex(rig, rig.SlotNamed(name, target))
            : Array.IndexOf(Pose.BoneChannels, channel) is >= 0 and var offset
                ? Pose.BoneIndex(rig.BoneNamed(name, target)) + offset
            : throw target.Fault($"'{channel}' cannot be keyed.");
    }

    public Clip Clip { get; }
    public Cues<string> Events { get; }

    public void SetNumbers(Span<float> values, float time)
    {
        foreach (var (index, keys) in numbers)
            values[index] = keys.At(time);
    }

    public void SetParts(Span<int> shown, float time)
    {
        foreach (var (slot, keys) in parts)
            shown[slot] = keys.At(time);
    }
}
