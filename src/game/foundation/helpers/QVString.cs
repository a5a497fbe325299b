/*
 * Uppercases a text's first character, giving "" for null or empty.
 */
namespace QuorvaneNetwork.Tools;

public static class QVString
{
    public static string UppercaseFirst(string? s) => string.IsNullOrEmpty(s) ? "" : char.ToUpper(s[0]) + s[1..];
}
