/*
 * Pins how table files are parsed, escaped, merged, enciphered and written back, and which faults
 * the content check reports. Tests either hand text straight to the parser, start a run whose
 * table files are replaced through With, or write into a temporary folder and read the result
 * back. The constructor switches the culture before each test and Dispose restores it, so number
 * handling that follows the device's culture would fail here.
 */
using System.Globalization;

namespace QuorvaneNetwork.Tests;

/// <summary>All of these run on a device that writes a half as 0,5.</summary>
public sealed class TableTests : IDisposable
{
    private const string UI = "Data/table/uidata/ui/TextUIData";

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo usual = CultureInfo.CurrentCulture;
    private readonly TemporaryFolder folder = new();

    public TableTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");

    public void Dispose()
    {
        // The culture outlives this object, so leaving it switched could change the results of
        // later tests on the same thread.
        CultureInfo.CurrentCulture = usual;
        folder.Dispose();
    }

    /// <summary>
    /// A point is the decimal mark and a comma groups thousands, whatever the culture. A text loses
    /// its outer quotes and its backslashes but keeps its spaces and its doubled quotes.
    /// </summary>
    [Theory]
    [InlineData("007", 7)]
    [InlineData(" 5 ", 5)]
    [InlineData("0.5", 0.5f)]
    [InlineData("1e3", 1000f)]
    [InlineData("\"1,000\"", 1000f)]
    [InlineData("\"Run, Tavi\"", "Run, Tavi")]
    [InlineData("\"a \"\"b\"\" c\"", "a \"\"b\"\" c")]
    [InlineData(" a\\b ", " ab ")]
    [InlineData("", "")]
    public void A_cell_reads_as_a_whole_number_a_fraction_or_a_text(string cell, object value) =>
        Assert.Equal(value, Csv.Parse(["id,cell", $"1,{cell}"])[0]["cell"]);

    [Fact]
    public void Lines_end_in_any_way_and_one_without_a_first_cell_is_no_row()
    {
        // Cells beyond the header are dropped, and a missing cell leaves its column out of the
        // row. After the 3 comes a quote that is never closed: the comma before it does not split,
        // the one behind it does, so the first cell is 3,"odd.
        var rows = Csv.Parse(Csv.SplitLines("id,a\r\n1,x,extra\n\r2\r,lost\n\n3,\"odd,z"));

        Assert.Equal(["1|x", "2", "3,\"odd|z"], rows.Select(row => string.Join('|', row.Values)));
    }

    [Fact]
    public void Each_text_table_has_its_own_escapes_and_skips_what_it_cannot_use()
    {
        // The row right under the header is not read as an entry in the UI, popup and item tables,
        // which is why "first" never shows up; the main text table does read it.
        using var run = With(new()
        {
            ["Data/table/TextData_en.csv"] = "id,text\n12.0,Well&/nwell\nx,lost",
            [UI + "_en.csv"] = "id,text\n1,first\n2,old\n2,A&/nB\n3",
            ["Data/table/uidata/popup/TextPopupData_en.csv"] = "id,title,desc,btn1,btn2\nint\n4,a/nb,c/nd,Yes,No",
            ["Data/table/uidata/item/TextItemData_en.csv"] =
                "id,itemname,itemtype,shortdesc,desc\nstring\n0101,Key,2.5,a&b,a&b",
        });
        var texts = QVTextManager.Instance;

        // Here & stands for a comma and /n for a line break, and the id 12.0 counts as 12.
        Assert.Equal("Well,\nwell", texts.GetText(12));
        // UI texts keep both escapes as written, and the later of two rows with the same id wins.
        Assert.Equal(["", "A&/nB", ""], [texts.GetUIText(1), texts.GetUIText(2), texts.GetUIText(3)]);
        // Only the description turns /n into a line break; the title keeps it.
        Assert.Equal(new(4, "a/nb", "c\nd", "Yes", "No"), texts.GetPoupInfo(4));
        // The id is read as a number, so 0101 is found under "101" alone. The type 2.5 is cut to
        // 2, and only the long description turns & into a comma.
        Assert.Equal(new("Key", 2, "a&b", "a,b"), texts.GetItemInfo("101"));
        Assert.Equal(default, texts.GetItemInfo("0101"));
        Assert.Contains(run.Logged, entry => entry.Message.StartsWith(UI + "_en.csv:5"));
    }

    [Fact]
    public void A_saved_table_reads_back_plain_and_enciphered_with_its_commas_and_line_breaks()
    {
        const string Text = "잠깐, 거기\nwho?";
        using var run = new TestRun();
        var table = new QVTextUITable();
        table.Init(QVTableName.All);
        table.AddTextData(new(7, Text));

        // One call writes both a plain and an enciphered file, adding the language and the
        // extension to the given path.
        table.Save(folder["ui"]);

        Assert.Equal(Text, Assert.Single(CSVReader.ReadToFile(folder["ui_en.csv"])).Text("text"));
        Assert.Equal(Text, Assert.Single(CSVReader.ReadToFileDecrypt(folder["ui_en.qvd"])).Text("text"));
        // An enciphered table that does not exist reads as no rows instead of throwing.
        Assert.Empty(CSVReader.ReadToFileDecrypt(folder["new.qvd"]));
    }

    [Theory]
    [InlineData("Wait, Tavi")]
    [InlineData("He said \"wait, Tavi\" and ran")]
    [InlineData("A 5\" screen, cracked")]
    [InlineData("A 5\" screen")]
    public void A_written_cell_keeps_its_quotes_and_commas_and_the_cells_beside_it(string text)
    {
        // Text is read through Text because a parsed cell still holds its quotes doubled.
        var row = Assert.Single(Csv.Parse(Csv.SplitLines(Csv.Write(["id", "text", "next"], [[7, text, "end"]]))));

        Assert.Equal((7, text, "end"), (row["id"], row.Text("text"), row.Text("next")));
    }

    [Fact]
    public void An_object_file_is_JSON_read_back_as_the_type_that_the_reader_names()
    {
        CSVReader.WriteToBinaryFile(folder["index"], new QVIndexData("ward", 3));
        // Appending leaves the first object in front, and the reader returns that one.
        CSVReader.WriteToBinaryFile(folder["index"], new QVIndexData("lab", 5), append: true);

        Assert.StartsWith("{\"key\":\"ward\"", File.ReadAllText(folder["index"]));
        Assert.Equal(new("ward", 3), CSVReader.ReadFromBinaryFile<QVIndexData>(folder["index"]));
        Assert.Throws<FileNotFoundException>(() => CSVReader.ReadFromBinaryFile<QVIndexData>(folder["none"]));
    }

    [Fact]
    public void The_cipher_is_AES_with_the_first_sixteen_bytes_of_the_phrase_as_key_and_vector()
    {
        Assert.Equal("FYTlTJFnw6bq1u6syRynJg==", Crypt.Encrypt("night", "short"));
        // The phrases differ only after their sixteenth character, so either opens what the other
        // enciphered. A change to how the key is cut would make existing files unreadable.
        Assert.Equal("night", Crypt.Decrypt(Crypt.Encrypt("night", "0123456789abcdefXX"), "0123456789abcdefYY"));
    }

    [Fact]
    public void The_second_author_wins_when_index_tables_are_merged()
    {
        using var run = With(new()
        {
            ["Data/table/IndexData0.csv"] = "key,Index\nward,1\nlab,2",
            ["Data/table/IndexData1.csv"] = "key,Index\nlab,5\nbroken,x",
        });
        var table = new QVIndexTable();
        table.Load("");
        table.Load("Data/table/IndexData1");
        table.Load("Data/table/Missing");

        table.Save(folder["index"]);

        // The later table replaces lab's 2 with 5 in its old place, the row whose index is no
        // number is left out, and the missing file is logged without losing what was loaded.
        Assert.Equal("key,Index,target_id\nward,1\nlab,5\n", File.ReadAllText(folder["index.csv"]));
        Assert.Contains(run.Logged, entry => entry.Message == "Data/table/Missing not exist file");
    }

    [Theory]
    [InlineData("9999,Only here", "Id 9999 belongs here")]
    [InlineData("0,Again", "Id 0 is there twice")]
    [InlineData("x,No number", "would be skipped")]
    [InlineData(",No id", "would be skipped")]
    [InlineData("9999,Wait, Tavi", "too many cells")]
    [InlineData("", "placeholders differ")]
    public void The_content_check_names_a_text_that_would_go_wrong(string addedRow, string fault)
    {
        // The {0} is added in every case and is a fault by itself, so the test looks for the
        // expected fault among others. The added row needs the table to end in a line break, or it
        // would join the last row.
        var english = ContentFolder.Locate().Text(UI + "_en.csv").Replace("1,Continue", "1,Continue {0}");

        var faults = ContentChecker.FindFaults(new() { Files = { [UI + "_en.csv"] = english + addedRow } });

        Assert.Contains(faults, each => each.Contains(UI + "_en.csv") && each.Contains(fault));
    }

    /// <summary>
    /// The caller owns the run and must dispose of it.
    /// </summary>
    private static TestRun With(Dictionary<string, string> files) => new(new() { Files = files });
}
