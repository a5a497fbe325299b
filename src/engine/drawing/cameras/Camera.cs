namespace Quorvane.Engine;

/// <summary>Shows the world around its object. Of several, the one enabled last is on screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float UsualSize = 10;

    /// <summary>The colour of what lies outside every room.</summary>
    public static readonly Color Night = new(0.055f, 0.078f, 0.125f, 1);

    /// <summary>The camera of the object tagged "MainCamera", whether or not it is on screen.</summary>
    public static Camera? Main => Find.Tagged(MainTag)?.Get<Camera>();

    /// <summary>The camera that is on screen.</summary>
    public static Camera? Current => Drawing.Composer.Cameras is [.., var last] ? last : null;

    /// <summary>Units from the bottom of the picture to its top.</summary>
    public float Size { get; set; } = UsualSize;

    public Color Background { get; set; } = Night;

    /// <summary>Whether the light map is used.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>How dark the corners of a lit picture are, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.75f;

    /// <summary>The width and height in units of what the window shows.</summary>
    public Vector2 Extent => Screen.Size * (Size / Screen.Size.Y);

    /// <summary>Moves the picture and not the object, so that a shake leaves no trace.</summary>
    internal Vector2 Jolt { get; set; }

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, View(Screen.Size));

    public Vector2 ToWorld(Vector2 screenPoint)
    {
        Matrix3x2.Invert(View(Screen.Size), out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    /// <summary>Takes a picture of the world, without the interface. The caller disposes of it.</summary>
    public Texture Capture(int width, int height)
    {
        var picture = new Texture(width, height);
        Drawing.Painter?.Paint(Drawing.Composer.ComposePicture(this, new Vector2(width, height)), picture);
        return picture;
    }

    /// <summary>From the world to pixels. It moves by whole pixels, or still things would shimmer.</summary>
    internal Matrix3x2 View(Vector2 pixels)
    {
        var scale = pixels.Y / Size;
        var shift = Vector2.Round(pixels / 2 - (Object.Position + Jolt) * scale);
        return new Matrix3x2(scale, 0, 0, scale, shift.X, shift.Y);
    }

    protected override void OnEnable() => Drawing.Composer.Cameras.Add(this);

    protected override void OnDisable() => Drawing.Composer.Cameras.Remove(this);
}
