namespace QuorvaneNetwork;

/// <summary>The logo that closes the credits.</summary>
public class UICreditSplash : LogoAnimation
{
    protected override float Scale => SmallScale;
}
