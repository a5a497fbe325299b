namespace QuorvaneNetwork;

/// <summary>The text that names the goal from one quest order on. A negative text id hides the notice.</summary>
public readonly record struct QVQuestNotie(int index, int quest_order, int notie_index, string desc);

/// <summary>The notices by quest order. It is written by hand and never saved or merged.</summary>
public class QVQuestNotieTable() : StoryTable<QVQuestNotie, QVQuestNotie>("quest_notie")
{
    protected override IEnumerable<QVQuestNotie> AllRows => datas.Values;

    public void Add(QVQuestNotie notice)
    {
        if (!datas.TryAdd(notice.quest_order, notice))
            Log.Error($"QVQuestNotieError Index => {notice.quest_order}");
    }

    public override QVQuestNotie? Read(CsvRow cells) =>
        cells.Ints("index", "quest_order", "notie_index") is [var index, var order, var text] && cells.Has("desc")
            ? new(index, order, text, cells.Text("desc"))
            : null;

    public override void Save(string path) { }

    public override void TableMerge() { }

    protected override void Keep(QVQuestNotie row) => Add(row);

    protected override object[] Cells(QVQuestNotie row) => [row.index, row.quest_order, row.notie_index, row.desc];
}
