/*
 * Captures the main camera's view twice, as a picture and as a thumbnail, and passes both to the
 * launcher as Base64 PNG text. OnCaptureCheck has to run before OnSend, which sends nothing
 * without both textures. Sending and cancelling both destroy the object, and OnDestroy then frees
 * the textures.
 */
namespace QuorvaneNetwork;

/// <summary>Takes a screenshot, shows it, and sends it to the launcher's chat if the player agrees.</summary>
public class LumethCapture : Component
{
    private const int PictureSide = 360;
    private const int ThumbnailSide = 64;

    public Image rawImage = null!;

    private LumethLauncher? launcher;
    private Texture? screenShot;
    private Texture? thumbnail;

    public void OnCaptureCheck(LumethLauncher owner)
    {
        launcher = owner;
        rawImage.Texture = screenShot = Capture(PictureSide);
        thumbnail = Capture(ThumbnailSide);
    }

    public void OnSend()
    {
        if (screenShot != null && thumbnail != null)
            launcher?.OnSendScreenCapture(Encode(screenShot), Encode(thumbnail));
        Object.Destroy();
    }

    public void OnCancel() => Object.Destroy();

    protected override void OnDestroy()
    {
        screenShot?.Dispose();
        thumbnail?.Dispose();
    }

    private static string Encode(Texture picture) => Convert.ToBase64String(picture.ToPng());

    private static Texture? Capture(int shortSide)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var shorter = Math.Min(width, height);
        // Keeps the screen's proportions: 1920 by 1080 with a short side of 360 gives 640 by 360.
        return Camera.Main?.Capture(width * shortSide / shorter, height * shortSide / shorter);
    }
}
