/*
 * Gathers the labelled values that callers push during a frame into one marked-up text. AddMessage
 * wakes the object and appends a line, and OnLateFrame marks the text as shown, so the next
 * message starts a fresh text instead of adding to the old one. Toggle folds the panel, and while
 * it is folded messages are dropped.
 */
using System.Globalization;
using System.Text;

namespace QuorvaneNetwork.Tools;

/// <summary>Shows the labels and values given to it in this frame, and hides after a frame without any.</summary>
public class DebugOnScreenConsole : Component
{
    private static readonly Vector2 ClosedSize = new(60, 80);

    public UiRect Container = null!;
    public Image BackgroundImage = null!;
    public Label ConsoleText = null!;
    public Color LabelColor = Color.White;
    public string ValueColor = "#FFC400";

    /// <summary>The size of the values, as a share of the labels'.</summary>
    public float ValueSizeRatio = 1.35f;

    private readonly StringBuilder stack = new();
    /// <summary>
    /// Set by OnLateFrame and read by the next AddMessage, which then clears the stack first.
    /// </summary>
    private bool stackHasBeenShown;
    private bool hasNewMessage;
    private Vector2 openSize;

    /// <summary>Folds the console into a small tab, or unfolds it.</summary>
    public virtual void Toggle()
    {
        var background = BackgroundImage.Rect;
        if (ConsoleText.Enabled)
            (openSize, background.Size) = (background.Size, ClosedSize);
        else
            background.Size = openSize;
        ConsoleText.Enabled = !ConsoleText.IsLive;
    }

    public virtual void SetFontSize(int fontSize) => ConsoleText.FontSize = fontSize;

    public virtual void SetScreenOffset(int top = 10, int left = 10)
    {
        Container.SetTop(top);
        Container.SetLeft(left);
    }

    public virtual void SetMessage(string newMessage) => AddMessage(newMessage, "", 30);

    public virtual void AddMessage(string label, object? value, int fontSize)
    {
        Object.SetActive(true);
        if (!ConsoleText.IsLive)
            return;

        hasNewMessage = true;
        // The label has one font size, so the last message of a frame sets it for the whole text.
        SetFontSize(fontSize);
        if (stackHasBeenShown)
            stack.Clear();
        stackHasBeenShown = false;

        if (stack.Length > 0)
            stack.Append('\n');
        // The invariant culture keeps a point in the size tag: font size 14 gives values of size
        // 18.9.
        stack.Append(
            CultureInfo.InvariantCulture,
            $"{label.ToUpperInvariant()} <color={ValueColor}><size={ValueSizeRatio * fontSize}>{value}</size></color>");
        ConsoleText.Text = stack.ToString();
    }

    protected override void OnCreate() => ConsoleText.Color = LabelColor;

    protected override void OnLateFrame()
    {
        stackHasBeenShown = true;
        // While folded, the text is not live, so the tab stays on screen without messages.
        if (!hasNewMessage && ConsoleText.IsLive)
            Object.SetActive(false);
        hasNewMessage = false;
    }
}
