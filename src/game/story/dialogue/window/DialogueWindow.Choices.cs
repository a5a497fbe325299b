namespace QuorvaneNetwork;

// The choices that follow a Select line.
public partial class DialogueWindow
{
    public List<SelectObject> selectObjects = [];

    /// <summary>Shows the current choices. With nothing to show, the dialogue closes instead of stalling.</summary>
    public void ShowSelect()
    {
        manager.Select ??= manager.Info?.nextTarget?.Object.Get<DialogueSelectData>();
        if (manager.Select is not { selectDatas.Count: > 0 } choices ||
            selectObjects.Find(each => each.selectType == choices.select_type) is not { } panel)
        {
            manager.HideDialogue();
            return;
        }

        foreach (var (button, choice) in choices.selectDatas.OfType<DialogueSelectData.SelectData>().Index())
            panel.ShowSelectButton(button, choice.RefreshText());
        panel.AutoHeight(choices.selectDatas.Count);
        panel.ShowSelect();
    }

    public void HideSelect() => selectObjects.ForEach(panel => panel.HideSelect());

    /// <summary>Takes the choice on a button, counted from 0.</summary>
    public void OnInterection(int selectIndex)
    {
        if (ChoiceOn(selectIndex) is not { } choice)
            return;

        HideSelect();
        manager.ShowDialogue(choice.next);
    }

    protected DialogueSelectData.SelectData? ChoiceOn(int button) =>
        manager.Select?.selectDatas.OfType<DialogueSelectData.SelectData>().ElementAtOrDefault(button);

    /// <summary>The panel for one type of choices.</summary>
    public class SelectObject
    {
        public DialogueSelectData.SelectDataType selectType;
        public UiRect? selectObject;
        public Button[] selectButton = [];
        public Label[] selectText = [];

        /// <summary>How many buttons stand in a row.</summary>
        public int HeightAddCount = 1;

        /// <summary>What each row after the first adds to the panel's height.</summary>
        public float HeightSpancing = 80;

        public bool ShowSelectButton(int index, string text)
        {
            if (selectText.ElementAtOrDefault(index) is { } label)
            {
                label.Object.SetActive(true);
                label.Text = text;
            }

            selectButton.ElementAtOrDefault(index)?.Object.SetActive(true);
            return true;
        }

        public void AutoHeight(int selectCount) =>
            selectObject?.Size =
                new(selectObject.Size.X, HeightSpancing * (Math.Max(0, selectCount - 1) / HeightAddCount));

        public void ShowSelect() => selectObject?.Object.SetActive(true);

        public void HideSelect()
        {
            selectObject?.Object.SetActive(false);
            foreach (var widget in selectText.Concat<Component>(selectButton))
                widget.Object.SetActive(false);
        }
    }
}
