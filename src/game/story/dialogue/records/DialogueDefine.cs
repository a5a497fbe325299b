namespace QuorvaneNetwork;

/// <summary>The markers of an absent text, and where the dialogues' art lies.</summary>
public static class DialogueDefine
{
    public const string NoneText = "-1";
    public const string EmptyText = "";

    private const string SkeletonPath = "dialogue/tavi";
    private const string BackGroundFolder = "Image/Dialogue/Bg/";

    public static bool IsDialogueString(string? text) => text is not (NoneText or EmptyText);

    public static string GetDialogueSkeleton(int number) => SkeletonPath;

    public static string GetDialogueBackGround(int number) => number is >= 1 and <= 10 ? BackGroundFolder + number : "";

    public static string GetDialogueBackGround(string name) => BackGroundFolder + name;

    /// <summary>The story text with an id, or another when the table has none.</summary>
    public static string TextOr(int id, string otherwise) =>
        QVTextManager.Instance.GetText(id) is { Length: > 0 } text ? text : otherwise;
}
