/*
 * Checks where the focus lies in the option menu and its drop-down list, and which of two keys
 * wins when both go down together.
 */
namespace QuorvaneNetwork.Tests;

public class PanelFocusTests
{
    [Fact]
    public void A_menu_opened_again_starts_on_its_first_entry_whatever_had_the_focus_when_it_closed()
    {
        using var run = MenuRun.InPlay();
        run.OpenOptions().Pass(0.2f);
        var first = Focus.Current?.Object.Name;
        run.Press(Key.Down, Key.Down);
        Assert.NotEqual(first, Focus.Current?.Object.Name);

        run.Press(Key.Escape).OpenOptions().Pass(0.2f);

        Assert.Equal(first, Focus.Current?.Object.Name);
    }

    [Fact]
    public void The_back_key_pressed_with_the_key_that_confirms_only_goes_back()
    {
        using var run = MenuRun.InPlay();
        run.OpenOptions().Operate("settings").Operate("languages").Press(Key.Down);
        var languages = run.Widget("languages").Require<Dropdown>();
        var chosen = languages.Index;

        // Both keys go down in the same step. The list must close with its old choice, although
        // Enter alone would have taken the entry moved to.
        run.Hold(Key.Escape, Key.Enter).Release(Key.Escape, Key.Enter);

        Assert.Equal((chosen, false), (languages.Index, languages.Popup!.Active));
    }
}
