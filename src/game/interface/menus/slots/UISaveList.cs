namespace QuorvaneNetwork;

/// <summary>The ten slots in a scrolling list, for saving and for loading alike.</summary>
public class UISaveList : Component
{
    private const float LowestFocus = 110;
    private const float HighestFocus = 500;
    private const float ScrollSeconds = 0.5f;

    public SceneObject? initFocusObject;
    public SceneObject? scrollViewGameObject;

    /// <summary>For loading: the focus starts on the save made last, where there is one.</summary>
    public bool focusesNewest;

    private UiRect? contentRect;

    public bool isShow { get; private set; }

    /// <summary>Raised with the number of the slot that the player chose.</summary>
    public Signal<int> Chosen { get; } = new();

    private SceneObject? curObject => Focus.Current?.Object ?? initFocusObject;

    private ScrollView? View
    {
        get
        {
            var view = scrollViewGameObject?.Get<ScrollView>();
            if (view is null)
                Log.Error("scrollview is null");
            return view;
        }
    }

    public bool Init() => (contentRect = View?.Content) is not null;

    public void Show()
    {
        if (contentRect is null && !Init())
            return;

        isShow = true;
        RefreshUI();
        Object.SetActive(true);
        Focus.SetOn(focusesNewest && Item(SaveSlots.Newest()) is { } newest ? newest.Object : initFocusObject);
        Focus.NavigationEnabled = true;
    }

    /// <param name="navigation">Whether keys still work the panels that stay open.</param>
    public void Hide(bool navigation)
    {
        isShow = false;
        Object.SetActive(false);
        Focus.NavigationEnabled = navigation;
    }

    public void RefreshUI()
    {
        foreach (var slot in SaveSlots.All)
            RefreshUI(slot);
    }

    public void RefreshUI(int slot) => Item(slot)?.RefreshUI();

    /// <summary>Brings the focused slot into the middle band of the screen.</summary>
    public void OnAlign()
    {
        if (curObject is not { } focused)
            return;

        float height = UiRect.Of(focused).Centre.Y - Ui.Area.Y;
        contentRect?.Object.LocalPosition -= new Vector2(0, height - Math.Clamp(height, LowestFocus, HighestFocus));
    }

    /// <summary>Glides as far down the list as the focused slot lies in it.</summary>
    public void OnAlignScrollbar()
    {
        if (View is not { } view)
            return;

        int slot = curObject?.Get<UISaveItem>()?.ID ?? -1;
        float position = 1 - (slot - 1f) / (SaveSlots.Count - 1);
        Tween.Value(Object, view.Position, position, ScrollSeconds, value => view.Position = value);
    }

    protected override void OnCreate()
    {
        foreach (var item in Object.GetAllInChildren<UISaveItem>())
            item.PointerUp.Add(Chosen.Raise);
    }

    private UISaveItem? Item(int slot) => contentRect?.Object.Child($"Item ({slot})")?.Get<UISaveItem>();
}
