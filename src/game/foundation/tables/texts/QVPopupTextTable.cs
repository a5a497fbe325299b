/*
 * Defines how popup rows are read, keyed and written; the base class does the loading and saving.
 */
namespace QuorvaneNetwork;

/// <summary>The title, body and button labels of each popup.</summary>
public class QVPopupTextTable()
    : TextTableBase<int, QVTextPopupData>("uidata/popup/", "TextPopupData", "id", "title", "desc", "btn1", "btn2")
{
    public QVTextPopupData GetPoupInfo(int id) => datas.GetValueOrDefault(id);

    protected override QVTextPopupData? Parse(CsvRow row) => row.TryInt("id", out var id)
        ? new QVTextPopupData(
            id,
            row.Text("title"),
            WithBreaks(row.Text("desc")),
            WithBreaks(row.Text("btn1")),
            WithBreaks(row.Text("btn2")))
        : null;

    protected override int IdOf(QVTextPopupData row) => row.id;

    /// <summary>
    /// The order must match the columns passed to the constructor, because the header and cells are
    /// written separately and pair up only by position.
    /// </summary>
    protected override object?[] Cells(QVTextPopupData row) =>
        [row.id, row.title, row.desc, row.yesBtnDesc, row.noBtenDesc];
}
