/*
 * Reads a rig's YAML and fills its gaps from its model, which is completed from its own model
 * first.
 */
namespace Quorvane.Engine;

/// <summary>A rig as it is written. What it leaves out comes from the rig that it is "like".</summary>
internal sealed class RigFile
{
    public string? Like { get; set; }
    public ContentNode[] Sheets { get; set; } = [];
    public Vector2? Size { get; set; }
    public string[]? Skins { get; set; }
    public ContentNode? Bones { get; set; }
    public ContentNode? Slots { get; set; }
    public ContentNode? Animations { get; set; }

    public static RigFile Read(ContentFolder content, string path)
    {
        var file = content.Yaml($"rigs/{path}.yaml").As<RigFile>();
        if (file.Like == null)
            return file;

        var model = Read(content, file.Like);
        // Sheets add up, own ones first, because the first sheet to hold an id keeps it. The
        // properties below are taken whole: a rig that writes one bone gets none of its model's.
        file.Sheets = [.. file.Sheets, .. model.Sheets];
        file.Size ??= model.Size;
        file.Skins ??= model.Skins;
        file.Bones ??= model.Bones;
        file.Slots ??= model.Slots;
        file.Animations ??= model.Animations;
        return file;
    }

    internal sealed class Bone
    {
        public string? Parent { get; set; }
        public Vector2 At { get; set; }
    }
}
