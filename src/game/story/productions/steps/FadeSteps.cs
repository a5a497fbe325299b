namespace QuorvaneNetwork;

/// <summary>Waits out the row's delay.</summary>
public class QVProductionDelay(QVProductionManager manager) : QVProductionState(manager);

/// <summary>Covers the screen, over the row's delay.</summary>
public class QVProductionFadeOut(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        manager.FadeUI.Alive()?.FadeEvent(FadeController.FadeState.Fade_Out, Row.delay_time);
    }
}

/// <summary>Clears the screen over the seconds in its first argument, which may outlast the row.</summary>
public class QVProductionFadeIn(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        if (Row.Number(0) is null)
            GiveUp("a fade in needs its seconds");
        // Even a faulty row must not leave the screen covered.
        manager.FadeUI.Alive()?.FadeEvent(FadeController.FadeState.Fade_In, Row.Number(0) ?? 0);
    }
}
