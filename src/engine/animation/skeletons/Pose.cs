namespace Quorvane.Engine;

/// <summary>How every bone of a rig stands and what every slot shows.</summary>
internal sealed class Pose(Rig rig)
{
    /// <summary>What can be keyed on a bone, in the order in which its numbers are kept.</summary>
    public static readonly string[] BoneChannels = ["x", "y", "turn", "scaleX", "scaleY"];

    private static readonly float[] boneAtRest = [0, 0, 0, 1, 1];

    private readonly Matrix3x2[] places = new Matrix3x2[rig.Bones.Count];
    private readonly Piece[] pieces = new Piece[rig.Slots.Count];

    /// <summary>The channels of each bone, then the alpha of each slot.</summary>
    public float[] Numbers { get; } = new float[AlphaIndex(rig, rig.Slots.Count)];

    /// <summary>The part in each slot.</summary>
    public int[] Parts { get; } = new int[rig.Slots.Count];

    public static int BoneIndex(int bone) => bone * BoneChannels.Length;

    public static int AlphaIndex(Rig rig, int slot) => BoneIndex(rig.Bones.Count) + slot;

    public void Rest()
    {
        for (var bone = 0; bone < places.Length; bone++)
            boneAtRest.CopyTo(Numbers, BoneIndex(bone));
        for (var slot = 0; slot < Parts.Length; slot++)
            (Parts[slot], Numbers[AlphaIndex(rig, slot)]) = (rig.Slots[slot].Part, 1);
    }

    /// <summary>Lays out the parts that are shown, from back to front.</summary>
    public ReadOnlySpan<Piece> Arrange(Sprite?[] sprites, Matrix3x2 root)
    {
        for (var bone = 0; bone < places.Length; bone++)
            places[bone] = Movement(bone) * (rig.Bones[bone].Parent is >= 0 and var parent ? places[parent] : root);

        var count = 0;
        for (var slot = 0; slot < Parts.Length; slot++)
        {
            if (sprites[Parts[slot]] is { } sprite)
                pieces[count++] = new(sprite, places[rig.Slots[slot].Bone], Numbers[AlphaIndex(rig, slot)]);
        }

        return pieces.AsSpan(0, count);
    }

    // The file has y down and turns clockwise; sprites have y up.
    private Matrix3x2 Movement(int bone)
    {
        var numbers = Numbers.AsSpan(BoneIndex(bone));
        var joint = rig.Bones[bone].Joint * new Vector2(1, -1);
        return Matrix3x2.CreateScale(numbers[3], numbers[4], joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-numbers[2]), joint)
            * Matrix3x2.CreateTranslation(numbers[0], -numbers[1]);
    }
}
