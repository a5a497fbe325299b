namespace Quorvane.Engine;

/// <summary>
/// An animated WebP file and, if there is one, the Ogg file of the same name. Neither is touched until a player
/// prepares the clip, so that a lost video does not cost the scene that holds it.
/// </summary>
public sealed class VideoClip(ContentFolder content, string path) : IAsset<VideoClip>
{
    public static VideoClip Load(ContentFolder content, string path) => new(content, path);

    public override string ToString() => path;

    internal VideoDecoder OpenPictures() => new(WebpAnimation.Read(content.FullPath(path + ".webp")));

    internal SoundClip? OpenSound() => content.Has(path + ".ogg") ? content.Load<SoundClip>(path) : null;
}
