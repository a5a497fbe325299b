/*
 * Checks how a Label breaks its text into lines, shrinks it, reads its tags and picks its glyphs.
 * Each test opens a HeadlessRun, builds a label with LabelOf and reads the result straight back.
 * Font.Language is static, so a test sets it inside its run, before the reading that depends on
 * it.
 */
using Quorvane.Harness;

namespace Quorvane.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// Five glyphs of size 20 fit in the box of 102, so 护士正在走廊里巡逻 breaks into 5 and 4. A line may
    /// not start with 。 or っ, nor end with 「, so in those rows the fifth glyph moves down as well.
    /// </summary>
    [Theory]
    [InlineData("en", "night nurse on duty", "night|nurse on|duty")]
    [InlineData("en", "one\n\ntwo", "one||two")]
    [InlineData("ko", "간호사가 지금 옵니다", "간호사가|지금|옵니다")]
    [InlineData("zh", "护士正在走廊里巡逻", "护士正在走|廊里巡逻")]
    [InlineData("zh", "护士正在走。快跑", "护士正在|走。快跑")]
    [InlineData("ja", "看護師は「だめ」と", "看護師は|「だめ」と")]
    [InlineData("ja", "あいうえおっか", "あいうえ|おっか")]
    public void A_text_wraps_as_its_language_wants(string language, string text, string lines)
    {
        using var run = new HeadlessRun();
        Font.Language = language;

        var label = LabelOf(text, new(language == "zh" || language == "ja" ? 102 : 92, 200));

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void A_long_text_shrinks_and_overflows_only_when_that_is_not_enough()
    {
        using var run = new HeadlessRun();
        var label = LabelOf("Stillwater", new(500, 24));
        // A single word has no place to break, so at 80% of its natural width it can fit only by
        // shrinking.
        label.Rect.Size = new(label.Measure().X * 0.8f, 24);

        Assert.False(label.Overflows);
        Assert.Equal(["Stillwater"], label.Lines);

        label.Text = "Stillwater Clinic by night";
        Assert.Contains("overflows", Assert.Single(Widgets.TextFaults()));
    }

    [Fact]
    public void Tags_change_the_look_and_anything_else_in_brackets_is_text()
    {
        using var run = new HeadlessRun();
        var plain = LabelOf("run", new(500, 100)).Measure();

        var label = LabelOf("<color=#f2b84b><size=40>run</size></color>", new(500, 100));
        Assert.Equal(plain.X * 2, label.Measure().X, tolerance: 2);

        // The colour amber is not a hex value, so that bracket stays as text, like the 2 and the
        // lone opening one.
        label.Text = "<b>1</b> <2> <color=amber> <";
        Assert.Equal(["1 <2> <color=amber> <"], label.Lines);
    }

    [Fact]
    public void Every_script_has_glyphs_and_Chinese_and_Japanese_each_have_their_own_forms()
    {
        using var run = new HeadlessRun();
        var label = LabelOf("한국어 Tiếng Việt 中文 日本語の \U0010FFFD", new(900, 100));
        Assert.Equal("\U0010FFFD", label.MissingGlyphs);

        Font.Language = "zh";
        // 直 is one code point with a Chinese and a Japanese shape, so the language has to decide
        // which family draws it.
        string? chinese = Font.Standard.FamilyOf('直');
        Font.Language = "ja";
        Assert.NotEqual(chinese, Font.Standard.FamilyOf('直'));
    }

    private static Label LabelOf(string text, Vector2 box)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var label = new SceneObject("Label", canvas.Object).Add<Label>();
        (label.Text, label.FontSize, label.Rect.Anchor, label.Rect.Size) = (text, 20, Anchor.Center, box);
        return label;
    }
}
