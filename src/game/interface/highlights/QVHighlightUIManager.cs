using Kind = QuorvaneNetwork.QVHighlightUIEvent.QVHighlightUIEventEnum;

namespace QuorvaneNetwork;

/// <summary>
/// The tutorial's pointer: dims the screen and shows a live copy of one control in a glow, until the player presses
/// it or its time is up.
/// </summary>
public partial class QVHighlightUIManager : QVManagerBase, EventListener<QVHighlightUIEvent>
{
    public SceneObject HighLight = null!;
    public Image? BackGround;
    public Image GlowImg = null!;

    /// <summary>Says what to do, while a highlight waits for a press.</summary>
    public SceneObject? Caption;

    /// <summary>By <see cref="GlowType"/>.</summary>
    public List<Sprite> GlowImageSprite = [];

    /// <summary>How much larger than the copy the glow is.</summary>
    public Vector2 GlowSizeOffset;

    /// <summary>The seconds in which a notice fades.</summary>
    public float FadeTime = 0.5f;

    /// <summary>The key hint for the bag button.</summary>
    public Template? invenTabButtonPrefab;

    public QVSoundData sound;

    private SceneObject? currentObject;
    private float? captionRise;
    private Action? buttonAction;

    private static IInventoryPanel? Bag => Find.First<IInventoryPanel>();

    /// <summary>Why the last request could not be shown as it asked, if it could not.</summary>
    public string? Fault { get; private set; }

    /// <summary>A control that waits for its press holds the lesson's state.</summary>
    public override eGameState? Holding => currentObject is not null ? eGameState.Tutorial : null;

    public virtual void OnEvent(QVHighlightUIEvent request)
    {
        Fault = null;
        switch (request.Event)
        {
            case Kind.OnShow or Kind.OnShowTouch or Kind.OnShowInvenSlot or Kind.OnShowInvenButton_PC:
                QVGameDataManager.Instance.GameStateChange(eGameState.Tutorial);
                ShowPressable(request);
                break;
            case Kind.OnNotice when BackGround is null:
                // A notice is the fading of its dimming. Without one it ends at once, so that nobody waits for it.
                Fault = "the highlight has no dimming image";
                Log.Error($"The tutorial's notice of '{request.targetObjectName}' has no dimming image.");
                buttonAction = request.buttonPressAction;
                End();
                break;
            case Kind.OnNotice:
                Show(request);
                StartSequence(Notice(request.noticeTargetTime));
                break;
            case Kind.OnHideCloseInven_PC:
                QVGameDataManager.Instance.GameStateChange(eGameState.Tutorial);
                if (Bag is { } bag && bag.GetInventoryState())
                    bag.CloseInventory();
                request.buttonPressAction?.Invoke();
                break;
        }
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();

    private void ShowPressable(QVHighlightUIEvent request)
    {
        if (request.Event == Kind.OnShowInvenSlot)
            Find.Named(request.targetObjectName)?.GetInParents<ScrollView>()?.Position = 1;
        Show(request);

        if (currentObject is not { } copy)
        {
            // With nothing to press, the overlay would hold the player for ever.
            Fault = $"the control '{request.targetObjectName}' is not on the screen";
            Log.Error($"The tutorial cannot point at '{request.targetObjectName}'.");
            QVGameDataManager.Instance.GameStateChange(eGameState.Play);
            End();
        }
        else if (request.Event == Kind.OnShowTouch)
            copy.Child("Controller/face")?.GetOrAdd<PointerSignals>().Pressed.Add(_ => End());
        else
            MakePressable(copy, request);
    }

    private void MakePressable(SceneObject copy, QVHighlightUIEvent request)
    {
        // The step that asked acts for the player: a copy that also passed the press on would act twice.
        foreach (var held in copy.GetAllInChildren<PointerSignals>())
            held.Enabled = false;

        var button = copy.GetInChildren<Button>() ?? copy.Add<Button>();
        (button.TakesFocus, button.ShowsFocus) = (true, false);
        // The click may open the bag, whose callback ends this highlight and lets the next one begin.
        button.Clicked.Add(() =>
        {
            if (currentObject == copy)
                End();
        });

        if (request.Event == Kind.OnShowInvenSlot)
            copy.Name = $"Slot {request.slotIndex}";
        if (request.Event == Kind.OnShowInvenButton_PC)
        {
            copy.GetInChildren<KeyHint>()?.Object.SetActive(false);
            invenTabButtonPrefab?.Create(copy);
            Bag?.AddinventoryButtonCallback(End);
        }
    }

    private void Show(QVHighlightUIEvent request)
    {
        if (!HighLight.Active)
            QVLayerEvent.OnShowUI(HighLight, QVLayerManager.LayerType.HighLightUI, HideOverlay);
        currentObject ??= Copy(request.targetObjectName);
        buttonAction = request.buttonPressAction;
        BackGround?.Color = Color.White;
        PlaceGlow(request.glowUItype);
        PlaceCaption(request.Event != Kind.OnNotice);
        sound.SetSound();
        sound.PlaySound();
    }

    // In the bag the bottom row holds the slots that its lessons are about; the pane in the middle is free then.
    private void PlaceCaption(bool shown)
    {
        Caption?.SetActive(shown);
        if (Caption?.Get<UiRect>() is not { } rect)
            return;

        captionRise ??= Caption.LocalPosition.Y;
        bool inBag = Bag?.GetInventoryState() == true;
        rect.Anchor = inBag ? Anchor.Center : Anchor.Bottom;
        Caption.LocalPosition = Caption.LocalPosition with { Y = inBag ? 0 : captionRise.Value };
    }

    private SceneObject? Copy(string name)
    {
        // A production puts the HUD away, and the tutorial is a production.
        var source = Find.Named(name) ?? Find.Tagged(Tags.UI)?.Tree().Find(each => each.Name == name);
        if (source is null)
            return null;

        var copy = source.Copy(HighLight);
        UiRect.Of(copy).Cover(Placement.Find(source).Bounds);
        return copy;
    }

    private void PlaceGlow(GlowType shape)
    {
        GlowImg.Object.SetActive(currentObject is not null);
        if (currentObject is null)
            return;

        var bounds = Placement.Find(currentObject).Bounds;
        GlowImg.Sprite = GlowImageSprite[(int)shape];
        GlowImg.Rect.Cover(Rect.Around(bounds.Centre, bounds.Size + GlowSizeOffset));
        GlowImg.Object.SiblingIndex = int.MaxValue;
    }

    private IEnumerator<Wait> Notice(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (BackGround is { } dimming)
        {
            Tween.Value(Object, 1, 0, FadeTime, alpha => dimming.Alpha = alpha);
            yield return Wait.Seconds(FadeTime);
        }

        End();
    }

    private void End()
    {
        var action = buttonAction;
        buttonAction = null;
        if (currentObject is not null)
        {
            currentObject.SetActive(false);
            currentObject.Destroy();
            currentObject = null;
            QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        }

        if (HighLight.Active)
            HideOverlay();
        action?.Invoke();
    }

    private void HideOverlay()
    {
        Bag?.ClearinventoryButtonCallback();
        HighLight.SetActive(false);
        QVLayerEvent.OnEraseUI(HighLight);
    }
}
