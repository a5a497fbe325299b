/*
 * Gives the dialogue window one way to place, measure and switch whatever it shows, while
 * subclasses supply the kind, the size and the meaning of Enabled. All access goes through
 * DialogueObject, so after destruction reads give defaults and writes do nothing.
 */
namespace QuorvaneNetwork;

public interface IDialogueObjectBase
{
    ObjectType GetObjectType();

    Vector2 GetLocalPosition();

    void SetLocalPosition(Vector2 position);

    Vector2 GetPosition();

    void SetPosition(Vector2 position);

    float GetWidth();

    float GetHeight();

    void SetActive(bool active);

    void Enabled(bool enabled);

    T? GetComponent<T>() where T : class;
}

/// <summary>A figure, picture, button or animation that the dialogue window has put on the screen.</summary>
public abstract class DialogueObjectBase : IDialogueObjectBase
{
    /// <summary>Null once the window has destroyed it.</summary>
    public SceneObject? DialogueObject
    {
        // Checked on each read, so a destroyed object turns into null here without anyone clearing
        // the property.
        get => field.Alive();
        set;
    }

    /// <summary>In the pixels of its art.</summary>
    protected abstract Vector2 Size { get; }

    public abstract ObjectType GetObjectType();

    public abstract void Enabled(bool enabled);

    /// <summary>
    /// Does nothing unless overridden; rigged figures pass the colour to their SkeletonImage.
    /// </summary>
    public virtual void SetColor(Color color) { }

    /// <summary>
    /// A result of (0, 0) can also mean that the object is gone.
    /// </summary>
    public Vector2 GetLocalPosition() => DialogueObject?.LocalPosition ?? default;

    public void SetLocalPosition(Vector2 position) => DialogueObject?.LocalPosition = position;

    public Vector2 GetPosition() => DialogueObject?.Position ?? default;

    public void SetPosition(Vector2 position) => DialogueObject?.Position = position;

    public float GetWidth() => Size.X;

    public float GetHeight() => Size.Y;

    public void SetActive(bool active) => DialogueObject?.SetActive(active);

    public T? GetComponent<T>() where T : class => DialogueObject?.Get<T>();
}
