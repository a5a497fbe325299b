namespace QuorvaneNetwork;

/// <summary>The arrow that asks for the next line. It shows only once the line beside it has been typed in full.</summary>
public class NextLineMark : Component
{
    private Label? line;
    private SceneObject? arrow;

    protected override void OnFirstFrame()
    {
        line = Object.Parent?.Child("text")?.Get<Label>();
        arrow = Object.Child("arrow");
    }

    protected override void OnLateFrame() =>
        arrow?.SetActive(line is null || line.VisibleCharacters >= line.CharacterCount);
}
