/*
 * Copies the two cash item counts from the game data into labels, on creation and whenever a
 * RefreshUI item event arrives, so code that changes a count has to raise that event for the
 * labels to follow.
 */
namespace QuorvaneNetwork;

/// <summary>Shows how many stamina drinks and time machines the player has.</summary>
public class CashItemUIController : Component, EventListener<ItemUseEvent>
{
    public Label? staminaCount;
    public Label? timemachineCount;

    public void RefreshUI()
    {
        staminaCount?.Text = $"{QVGameDataManager.Instance.CashPotionCount}";
        timemachineCount?.Text = $"{QVGameDataManager.Instance.CashTimemachinesCount}";
    }

    public void OnEvent(ItemUseEvent use)
    {
        if (use.Event == ItemUseEvent.ItemUseEventEnum.RefreshUI)
            RefreshUI();
    }

    protected override void OnCreate()
    {
        this.EventStartListening();
        RefreshUI();
    }

    protected override void OnDestroy() => this.EventStopListening();
}
