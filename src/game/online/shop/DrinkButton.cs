namespace QuorvaneNetwork;

/// <summary>Joins the HUD's drink button, and the drink key, to the player who drinks.</summary>
public class DrinkButton : Component
{
    public Image Cooldown = null!;

    public void Drink()
    {
        if (QVGameDataManager.Instance.GetCurGameState() != eGameState.Play)
        {
            HeldKeySign.Tell();
            return;
        }

        if (Find.First<QVPlayerUseCash>() is not { } drinker)
            return;
        drinker.image = Cooldown;
        drinker.OnClickUseStamina();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed("Drink") && Focus.Scope == null)
            Drink();
    }
}
