namespace QuorvaneNetwork;

/// <summary>The first thing that the window shows: the logo, and then the launcher.</summary>
public class OpeningSplash : LogoAnimation
{
    protected override float Scale => LargeScale;

    protected override void End() => Scenes.Load(SceneNames.Launcher);
}
