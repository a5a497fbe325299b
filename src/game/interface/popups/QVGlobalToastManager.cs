namespace QuorvaneNetwork;

/// <summary>Fades a one-line notice in and out. There is no queue: a new notice takes the place of the old.</summary>
public class QVGlobalToastManager : QVManagerBase, EventListener<QVGlobalToastEvent>
{
    /// <summary>Holds a label and an image.</summary>
    public SceneObject? SystemMessage;

    /// <summary>Half of it is spent fading in, half fading out.</summary>
    public float MessageDelayTime = 2;

    public Font? defaultFont, japanFont;
    public QVSoundData sound;

    private Tween? fade;

    public virtual void OnEvent(QVGlobalToastEvent toast)
    {
        if (toast.Event != QVGlobalToastEvent.QVGlobalToastEventEnum.OnShow || SystemMessage is null)
            return;

        SystemMessage.SetActive(true);
        if (SystemMessage.GetInChildren<Label>() is not { } message
            || SystemMessage.GetInChildren<Image>() is not { } bg)
        {
            SystemMessage.SetActive(false);
            return;
        }

        message.Text = toast.comment;
        message.SetFontByLanguage(defaultFont, japanFont);
        sound.SetSound();
        sound.PlaySound();

        float half = MessageDelayTime / 2;
        fade?.Kill();
        fade = Tween.Together(Object)
            .At(0, Tween.Value(Object, message.Alpha, 1, half, Show).Eased(Ease.OutCubic))
            .At(half, Tween.Value(Object, 1, 0, half, Show).Eased(Ease.InCubic));

        void Show(float alpha) => message.Alpha = bg.Alpha = alpha;
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();
}
