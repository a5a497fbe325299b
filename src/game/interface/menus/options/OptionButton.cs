namespace QuorvaneNetwork;

/// <summary>The HUD's way into the option menu, by click or by key. The key also closes the menu.</summary>
public class OptionButton : Component
{
    public void Toggle()
    {
        if (Find.First<OptionUIController>() is not { } menu)
            return;

        var top = QVLayerManager.Instance.GetLastUI();
        if (top == menu.option)
            menu.OnHideOptionUI();
        else if (top is null && QVGameDataManager.Instance.GetCurGameState() == eGameState.Play)
            menu.OnShowOptionUI();
        else if (top is null)
            HeldKeySign.Tell();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed("Options"))
            Toggle();
    }
}
