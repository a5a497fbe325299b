/*
 * Writes the same small table to a file in different encodings and reads it back through
 * ContentFolder.Text. UTF-8 and texts with a byte-order mark must come back unchanged, without the
 * mark; others must raise a ContentException with the line of the first bad byte.
 */
using System.Text;

namespace Quorvane.Engine.Tests;

public sealed class ContentTextTests
{
    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-8 with mark")]
    [InlineData("utf-16 with mark")]
    [InlineData("utf-16 big-endian with mark")]
    public void A_text_in_UTF_8_or_with_a_byte_order_mark_reads_as_written(string encoding)
    {
        const string Written = "id,location\n3,Café Ward\n";

        Assert.Equal(Written, Read(Encode(encoding, Written)));
    }

    [Theory]
    [InlineData("latin-1", 2, "The byte 0xE9 is not UTF-8")]
    [InlineData("utf-16", 1, "The file is UTF-16 without a byte-order mark")]
    public void A_text_in_another_encoding_is_a_fault_at_its_first_bad_line(string encoding, int line, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Read(Encode(encoding, "id,location\n3,Café Ward\n")));

        Assert.Equal(line, error.Place.Line);
        Assert.StartsWith(fault, error.Fault, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetBytes never writes a mark, so the preamble is put in front by hand. A name not listed
    /// falls through to Latin-1.
    /// </summary>
    private static byte[] Encode(string encoding, string text) => encoding switch
    {
        "utf-8" => new UTF8Encoding(false).GetBytes(text),
        "utf-8 with mark" => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)],
        "utf-16 with mark" => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text)],
        "utf-16 big-endian with mark" =>
            [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(text)],
        "utf-16" => Encoding.Unicode.GetBytes(text),
        _ => Encoding.Latin1.GetBytes(text),
    };

    private static string Read(byte[] bytes)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["table.csv"], bytes);
        return new ContentFolder(folder.Path).Text("table.csv");
    }
}
