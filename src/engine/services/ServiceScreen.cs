namespace Quorvane.Engine;

/// <summary>A screen of an outside service. Like another program on a phone, it stops the game's clock.</summary>
public abstract class ServiceScreen : Component
{
    private float timeScale;

    internal static bool IsShowing => Find.First<ServiceScreen>() != null;

    public virtual void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        Object.KeepAcrossScenes();
        (timeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnDisable() => Time.Scale = timeScale;
}
