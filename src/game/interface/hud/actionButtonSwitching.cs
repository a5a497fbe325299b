/*
 * Gives the action button the sprite, size and position that belong to the latest
 * QVActionButtonEvent. DetectionSuccess picks the hide look, and any other value goes back to the
 * normal one. It listens from its creation until it is destroyed.
 */
namespace QuorvaneNetwork;

/// <summary>Changes the action button's icon while a hide spot is in view.</summary>
public class actionButtonSwitching : Component, EventListener<QVActionButtonEvent>
{
    public enum iconState { normal, hide }

    /// <summary>One look for each state.</summary>
    public List<actionButton> iconList = [];
    public SceneObject? actionButtonObject;

    public iconState CurState { get; private set; }

    public void switchingState(iconState state)
    {
        // Recorded before the image is looked for, so CurState follows the events even without a
        // button.
        CurState = state;
        if (actionButtonObject?.Get<Image>() is not { } image)
            return;

        // The state's number is the index, so the list needs the normal look at 0 and the hide
        // look at 1.
        var look = iconList[(int)state];
        (image.Sprite, image.Rect.Size, image.Object.LocalPosition) = (look.iconimage, look.size, look.pos);
    }

    public void OnEvent(QVActionButtonEvent sight)
    {
        var seesSpot = sight.Event == QVActionButtonEvent.QVActionButtonEventEnum.DetectionSuccess;
        switchingState(seesSpot ? iconState.hide : iconState.normal);
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();

    public struct actionButton
    {
        public Sprite? iconimage;
        public Vector2 size;
        public Vector2 pos;
    }
}
