/*
 * Drives popups, toasts, a language change and a hiding scroll bar through a headless interface
 * run, and checks what is left on screen. Popups are raised by the game's static events, with
 * callbacks that append to one list of answers, so that list shows which callback ran and how many
 * times. Each test opens its own run first, because the events and singletons it uses act on the
 * run that is open. Time moves only as the run is stepped, which makes the waits exact.
 */
namespace QuorvaneNetwork.Tests;

public class PopupTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each row of data, so the list starts empty
    /// every time.
    /// </summary>
    private readonly List<string> answers = [];

    /// <summary>
    /// The list must hold exactly three answers, one for each way of operating the button. A button
    /// that answered twice would make it longer, and one that left its popup open would be caught
    /// by the search at the end.
    /// </summary>
    [Theory]
    [InlineData("btn_confirm", "yes")]
    [InlineData("btn_cancle", "no")]
    [InlineData("btn_x", "no")]
    public void Each_button_closes_the_popup_and_answers_by_pointer_keyboard_and_pad(string button, string answer)
    {
        using var run = InterfaceRun.Open();

        Ask();
        run.Click(button);
        Ask();
        run.Choose(button);
        Ask();
        run.Choose(button, pad: true);

        Assert.Equal([answer, answer, answer], answers);
        Assert.Null(Find.Named("popup"));
    }

    [Fact]
    public void The_background_says_no_only_if_asked_to_and_the_back_key_says_nothing()
    {
        using var run = InterfaceRun.Open();
        var corner = new Vector2(10, 10);

        // The layer is still there after the click, so the background took no answer. The list is
        // checked only after Escape, which covers both inputs at once; the single "no" below then
        // belongs to the second popup.
        Ask(backgroundIsNo: false);
        run.Click(corner);
        Assert.Equal("popup", InterfaceRun.Layers);
        run.Press(Key.Escape);
        Assert.Empty(answers);

        Ask(backgroundIsNo: true);
        run.Click(corner);
        Assert.Equal(["no"], answers);
    }

    [Fact]
    public void Of_two_popups_each_is_closed_by_its_own_buttons()
    {
        using var run = InterfaceRun.Open();
        Ask();
        QVPopupUIEvent.showOnebuttonNoPopup(
            null, null, () => answers.Add("seen"), new(0, "Trouble", "", "", ""), false, false);
        // Read right after the second popup is raised, while the manager still points to that one
        // and not to the first.
        var second = QVPopupManager.Instance.popupGameobject!;
        // Except works on sets: it drops the empty texts left by the blank fields, and would also
        // merge two labels with equal text.
        Assert.Equal(["Trouble", "Close"], second.GetAllInChildren<Label>().Select(label => label.Text).Except([""]));
        Assert.Equal(0, second.Child("btn_cancle")!.LocalPosition.X);

        // The first Enter goes to the popup on top and gives "seen", the second to the one
        // uncovered by it and gives "yes". The order of the answers proves the stacking.
        run.Press(Key.Enter, Key.Enter);

        Assert.Equal(["seen", "yes"], answers);
        Assert.Equal("", InterfaceRun.Layers);
    }

    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void Every_popup_of_the_table_fits_in_every_language(QVLanguage language)
    {
        using var run = InterfaceRun.Open(language: language);
        // The English table supplies only the ids; the texts come from the text manager in the
        // language of the run.
        var rows = CSVReader.Read("Data/table/uidata/popup/TextPopupData_en")!;

        foreach (var row in rows.Skip(1))
        {
            var texts = QVTextManager.Instance.GetPoupInfo(int.Parse(row.Text("id")));
            QVPopupUIEvent.showPopup(null, null, null, texts, true, true);
            Assert.Empty(Widgets.TextFaults());
            // Closes this popup before the next row, so that a fault belongs to the row just
            // shown.
            run.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_panel_follows_the_language_and_an_open_popup_does_not()
    {
        using var run = InterfaceRun.Open("{template: ui/label, TableText: {Id: 13}}");
        Ask();
        string[] before = InterfaceRun.ShownTexts;

        // The order matters: the text manager is loaded again for the new language before the
        // refresh tells the labels to look up their texts.
        QVGameDataManager.Instance.GameLanguage = QVLanguage.japanese;
        QVTextManager.Instance.Init();
        QVLanguageEvent.Trigger(QVLanguageEvent.QVLanguageEnum.Refresh);

        Assert.Equal(["ショップ"], InterfaceRun.ShownTexts.Except(before));
        Assert.Equal("ja", Font.Language);
    }

    [Fact]
    public void A_toast_that_follows_another_is_shown_for_its_own_full_time()
    {
        using var run = InterfaceRun.Open();
        QVGlobalToastEvent.OnShowToast("first");
        run.Pass(1.5f);

        // The second toast comes 1.5 s after the first. It must be fully opaque 1 s later and gone
        // after 2 s, so the first toast's remaining time may not cut it short.
        QVGlobalToastEvent.OnShowToast("second");
        run.Pass(1);
        var toast = Assert.Single(Widgets.ShownLabels());
        Assert.Equal(("second", 1), (toast.Text, toast.Alpha));

        run.Pass(1);
        Assert.Empty(Widgets.ShownLabels());
    }

    [Fact]
    public void A_hiding_scroll_bar_shows_only_while_the_list_is_moved_between_its_ends()
    {
        using var run = InterfaceRun.Open("{name: bar, Image: {}, HideScrollBar: {scrollbar: .}}");
        var (hider, bar) = (Find.First<HideScrollBar>()!, run.Widget("bar").Require<Image>());

        // A value of 1 is an end of the list, where the bar stays hidden; 0.5 lies between the
        // ends and shows it. The bar is still opaque after 0.4 s and gone after 0.9 s without
        // movement.
        hider.OnScroll(new(0, 1));
        Assert.Equal(0, bar.Alpha);
        hider.OnScroll(new(0, 0.5f));
        run.Pass(0.4f);
        Assert.Equal(1, bar.Alpha);
        run.Pass(0.5f);
        Assert.Equal(0, bar.Alpha);
    }

    private void Ask(bool backgroundIsNo = true) => QVPopupUIEvent.showPopup(
        null, () => answers.Add("yes"), () => answers.Add("no"),
        QVTextManager.Instance.GetPoupInfo(5), backgroundIsNo, true);
}
