/*
 * Supplies the item columns and conversions with which the base class loads, stores and writes
 * item texts.
 */
namespace QuorvaneNetwork;

/// <summary>The name and descriptions of each item, by item id.</summary>
public class QVItemTextTable() : TextTableBase<string, QVItemTextData>(
    "uidata/item/", "TextItemData", "id", "itemname", "itemtype", "shortdesc", "desc")
{
    public QVitemInfo GetItemInfo(string id) => datas.GetValueOrDefault(id).itemInfo;

    /// <summary>
    /// The type is read as a float and rounded, halves to even: 2.5 gives 2. A type that is no
    /// number rejects the row.
    /// </summary>
    protected override QVItemTextData? Parse(CsvRow row) => row.TryFloat("itemtype", out var type)
        ? new QVItemTextData(row.Text("id"), new QVitemInfo(
            WithBreaks(row.Text("itemname")),
            (int)MathF.Round(type),
            row.Text("shortdesc"),
            WithCommas(WithBreaks(row.Text("desc")))))
        : null;

    protected override string IdOf(QVItemTextData row) => row.id;

    protected override object?[] Cells(QVItemTextData row) =>
        [row.id, row.itemInfo.itemName, row.itemInfo.itemType, row.itemInfo.shortDesc, row.itemInfo.Desc];
}
