namespace QuorvaneNetwork;

/// <summary>Makes the small pictures and captions that the bag lays over its slots.</summary>
internal static class Icons
{
    public static Image Add(SceneObject parent, string name, Sprite? sprite, Vector2 size) =>
        Child(parent, name, size).Add<Image>(image => image.Sprite = sprite);

    public static Label AddCaption(SceneObject parent, Font? font, float fontSize, Vector2 size) =>
        Child(parent, "text", size).Add<Label>(label => (label.Font, label.FontSize) = (font, fontSize));

    private static SceneObject Child(SceneObject parent, string name, Vector2 size) =>
        new SceneObject(name, parent).Add<UiRect>(rect => rect.Size = size).Object;
}
