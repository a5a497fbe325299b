namespace Quorvane.Engine;

/// <summary>The font families to try for a language, best first, on Linux, Windows and macOS.</summary>
internal static class FontFamilies
{
    private static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];

    // Chinese and Japanese share characters but draw them differently, so the language's own fonts come first.
    public static string[] For(string language) => language switch
    {
        "ko" => [.. Korean, .. Latin, .. Chinese, .. Japanese],
        "zh" => [.. Chinese, .. Latin, .. Japanese, .. Korean],
        "ja" => [.. Japanese, .. Latin, .. Chinese, .. Korean],
        _ => [.. Latin, .. Korean, .. Chinese, .. Japanese],
    };
}
