using static QuorvaneNetwork.DialogueData;

namespace QuorvaneNetwork;

/// <summary>
/// Puts the dialogue manager's current line on the screen. This file types the line and takes the click.
/// </summary>
public partial class DialogueWindow : Component
{
    public DialogueManager manager = null!;

    /// <summary>Covers the window, and goes on to the next line.</summary>
    public Button? mainButton;

    /// <summary>Holds the text layouts.</summary>
    public SceneObject? dialogueObject;

    public List<TextUI> textList = [];
    public Label? Char_Name;
    public Label? curText;
    public Font? defaultFont;

    /// <summary>For Japanese and Chinese.</summary>
    public Font? japanFont;

    /// <summary>Seconds for each character.</summary>
    public float textSpeed = 0.05f;

    /// <summary>The seconds for which a ShakeEffect line shakes.</summary>
    public float shakeTextValue = 0.5f;

    public float shakeTextPower = 50;
    public SceneObject? whiteBG;

    protected Sequence? curRoutine;
    private Vector2 groupPosition;

    /// <summary>The typing of the line, while it runs.</summary>
    public virtual Sequence? CurRoutine => curRoutine;

    /// <summary>While set, clicks are ignored.</summary>
    public bool IsPause { get; set; }

    public void Init() => groupPosition = dialogueObject?.LocalPosition ?? default;

    public void ShowDialogue()
    {
        Object.SetActive(true);
        dialogueObject?.SetActive(true);
        RestTextGroup();
        mainButton?.Enabled = true;
    }

    public void HideDialogue()
    {
        Object.SetActive(false);
        HideTextUI();
        HideSelect();
        HideBackGround();
        foreach (var kind in dialogueObjects.Keys)
            DeleteObject(kind, All);
    }

    public void HideTextUI() => textList.ForEach(layout => layout.group?.SetActive(false));

    public virtual void ShowText()
    {
        ShowLayout();
        if (manager.Info?.textType == TextType.ShakeEffect && dialogueObject != null)
            Tween.Shake(dialogueObject, shakeTextValue, shakeTextPower);
        curRoutine = StartSequence(ShowTextRoutine());
    }

    public virtual IEnumerator<Wait> ShowTextRoutine()
    {
        if (manager.Info is not { } line)
            yield break;

        line.text = QVTextManager.Instance.GetText(line.text_id);
        Char_Name?.Text = QVTextManager.Instance.GetText(line.char_id);
        BeginSpeech(line);
        yield return Wait.For(Type(line.text));
        EndSpeech(line);
    }

    /// <summary>Completes a line that is still being typed, and otherwise goes on from it.</summary>
    public virtual void OnClickButton()
    {
        if (IsPause || manager.Info is not { } line)
            return;

        if (curRoutine != null)
            EndSpeech(line);
        if (!CompleteTyping() || !NeedsSecondClick(line.nextType))
            GoOn();
    }

    public void SetFontByLanguage(Label? label) => label.SetFontByLanguage(defaultFont, japanFont);

    public void PlayWhite()
    {
        whiteBG?.SetActive(true);
        whiteBG?.Get<Animator>()?.Play("white_anim");
    }

    public void HideWhite() => whiteBG?.SetActive(false);

    protected static bool NeedsSecondClick(NextType type) =>
        type is NextType.None or NextType.Next or NextType.Scene or NextType.Search or NextType.Gameover;

    protected override void OnCreate() => Init();

    /// <summary>
    /// Shows the layout for the line's text type, empty. With none for it, the last one's labels stay in use.
    /// </summary>
    protected void ShowLayout()
    {
        RestTextGroup();
        var shown = textList.Find(layout => layout.type == manager.Info?.textType && layout.group != null);
        textList.ForEach(layout => layout.group?.SetActive(layout == shown));
        if (shown != null)
            (Char_Name, curText) = (shown.char_name, shown.text);

        foreach (var label in new[] { Char_Name, curText })
        {
            label?.Text = "";
            SetFontByLanguage(label);
        }
    }

    /// <summary>The whole text is laid out first, so that no word jumps to the next row as it grows.</summary>
    protected IEnumerator<Wait> Type(string text)
    {
        if (curText is not { } label)
            yield break;

        label.Text = text;
        label.VisibleCharacters = 0;
        while (label.VisibleCharacters < label.CharacterCount)
        {
            label.VisibleCharacters++;
            yield return Wait.Seconds(textSpeed);
        }
    }

    /// <summary>Stops the typing and shows the whole line. Says whether any of it was still missing.</summary>
    protected bool CompleteTyping()
    {
        curRoutine?.Stop();
        curRoutine = null;
        if (curText is not { } label || label.VisibleCharacters >= label.CharacterCount)
            return false;

        label.VisibleCharacters = label.CharacterCount;
        return true;
    }

    protected void GoOn()
    {
        mainButton?.Enabled = false;
        manager.StateEvent();
    }

    private void RestTextGroup()
    {
        if (dialogueObject is null)
            return;
        Tween.KillAll(dialogueObject);
        dialogueObject.LocalPosition = groupPosition;
    }

    /// <summary>How the lines of one text type look.</summary>
    public class TextUI
    {
        public TextType type;
        public SceneObject? group;
        public Label? char_name;
        public Label? text;
    }
}
