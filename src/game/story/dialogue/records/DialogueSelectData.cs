namespace QuorvaneNetwork;

/// <summary>The choices that follow a line.</summary>
public class DialogueSelectData : DialogueDataBase
{
    public enum SelectDataType { Normal, Small, Battle }

    public SelectDataType select_type;
    public int value = -1;
    public List<SelectData?> selectDatas = [];

    public override void ResetLoad() => (value, selectDatas) = (-1, []);

    public override void SetData(object? source)
    {
        ResetData();
        if (source is DialogueSelectData choices)
            (index, select_type, value, selectDatas) =
                (choices.index, choices.select_type, choices.value, [.. choices.selectDatas]);
    }

    /// <summary>One choice, and the index of the line that it leads to.</summary>
    public class SelectData
    {
        public int text_id = -1;
        public string text = "";
        public int next = -1;
        public string emotion = "none";
        public DialogueDataBase? nextTarget;

        /// <summary>
        /// Takes the label in the current language. An id without a text keeps the one written in the scene.
        /// </summary>
        public string RefreshText() => text = DialogueDefine.TextOr(text_id, text);
    }
}
