namespace QuorvaneNetwork;

/// <summary>The HUD's way into the option menu, by click or by key. The key also closes the menu.</summary>
public class OptionButton : Component
{
    public OptionUIController Menu = null!;

    public void Toggle()
    {
        var top = QVLayerManager.Instance.GetLastUI();
        if (top == Menu.option)
            Menu.OnHideOptionUI();
        else if (top is null && QVGameDataManager.Instance.GetCurGameState() == eGameState.Play)
            Menu.OnShowOptionUI();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed("Options"))
            Toggle();
    }
}
