/*
 * Looks the player up once, on the first frame, then each frame switches every live lamp on if it
 * lies within Reach, edge included, and off otherwise.
 */
namespace QuorvaneNetwork;

/// <summary>Keeps lamps active only while the player is near them.</summary>
public class LightObjectController : Component
{
    private const float Reach = 8;

    public SceneObject[] lights = [];
    public bool isCheckLight;

    private QVPlayer? player;

    protected override void OnFirstFrame()
    {
        player = Find.First<QVPlayer>();
        if (player is null)
            Log.Error("LightObjectController player is null");
    }

    protected override void OnFrame()
    {
        // With the flag down or no live player, the lamps keep their last state.
        if (!isCheckLight || player.Alive()?.Object.Position is not { } place)
            return;

        foreach (var lamp in lights)
            lamp.Alive()?.SetActive(Vector2.Distance(lamp.Position, place) <= Reach);
    }
}
