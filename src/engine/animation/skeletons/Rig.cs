namespace Quorvane.Engine;

/// <summary>
/// A cut-out figure: parts from SVG sheets, hung in slots on bones, with keyed animations. Its file, in the rigs
/// folder, measures as the sheets do: in pixels, with y down and turns clockwise.
/// </summary>
public sealed class Rig : IAsset<Rig>
{
    private readonly Dictionary<string, RigAnimation> animations = [];
    private readonly Dictionary<string, Sprite?[]> spritesBySkin = [];
    private readonly List<string> parts = [];

    private Rig(ContentFolder content, RigFile file)
    {
        Size = file.Size ?? Vector2.Zero;
        Skins = file.Skins ?? [];
        foreach (var (name, node) in file.Bones?.Entries ?? [])
        {
            var bone = node.As<RigFile.Bone>();
            Bones.Add(new(name.Text, bone.Parent == null ? -1 : BoneNamed(bone.Parent, node), bone.At));
        }

        foreach (var (name, bone) in file.Slots?.Entries ?? [])
            Slots.Add(new(name.Text, BoneNamed(bone.Text, bone), PartNamed(name.Text)));

        var sheets = new Sheets(content, file.Sheets);
        foreach (var (name, clip) in file.Animations?.Entries ?? [])
            animations[name.Text] = new(Clip.Read(clip), this, sheets);
        Animations = [.. animations.Keys];
        foreach (var skin in Skins.DefaultIfEmpty(""))
            spritesBySkin[skin] = [.. parts.Select(part => sheets.Find(part, skin))];
    }

    /// <summary>The room that the figure takes, in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The names of its animations, in the order written.</summary>
    public IReadOnlyList<string> Animations { get; }

    public IReadOnlyList<string> Skins { get; }

    /// <summary>Each comes after its parent.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>From back to front.</summary>
    internal List<Slot> Slots { get; } = [];

    public static Rig Load(ContentFolder content, string path) => new(content, RigFile.Read(content, path));

    public bool Has(string animation) => animations.ContainsKey(animation);

    /// <summary>The parts, from back to front, at a time in a looping animation. Safe on any thread.</summary>
    public Piece[] PoseAt(string animation, float seconds, string skin = "")
    {
        var (pose, played) = (new Pose(this), animations[animation]);
        pose.Rest();
        var time = played.Clip.Position(seconds, loop: true);
        played.SetNumbers(pose.Numbers, time);
        played.SetParts(pose.Parts, time);
        return [.. pose.Arrange(SpritesOf(skin), Matrix3x2.Identity)];
    }

    internal RigAnimation? Find(string animation) => animations.GetValueOrDefault(animation);

    /// <summary>The picture of each part. A skin that the rig lacks stands for its first.</summary>
    internal Sprite?[] SpritesOf(string skin) =>
        spritesBySkin.GetValueOrDefault(skin) ?? spritesBySkin[Skins is [var first, ..] ? first : ""];

    internal int BoneNamed(string name, ContentNode where) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw where.Fault($"There is no bone '{name}'.");

    internal int SlotNamed(string name, ContentNode where) =>
        Slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
            ? index
            : throw where.Fault($"There is no slot '{name}'.");

    internal int PartNamed(string name)
    {
        if (!parts.Contains(name))
            parts.Add(name);
        return parts.IndexOf(name);
    }

    internal readonly record struct Bone(string Name, int Parent, Vector2 Joint);

    internal readonly record struct Slot(string Name, int Bone, int Part);
}
