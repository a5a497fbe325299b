namespace QuorvaneNetwork;

/// <summary>Shows the game's logo, as it is drawn for the language, in the image on its object.</summary>
public class GameLogo : Component, EventListener<QVLanguageEvent>
{
    public void OnEvent(QVLanguageEvent change) => Show();

    protected override void OnEnable()
    {
        this.EventStartListening();
        Show();
    }

    protected override void OnDisable() => this.EventStopListening();

    private void Show() =>
        Object.Require<Image>().Sprite =
            Assets.Load<Sprite>($"paintings/logo/{QVGameDataManager.Instance.GameLanguage}");
}
