/*
 * Loads and saves numbered data slots through QVObjectManager, and starts play when OnEvent
 * receives the Init state. With a slot set in GameDataSlot it loads that slot; with None it raises
 * production event 0, provided a Game exists. Either step waits SettleSeconds.
 */
namespace QuorvaneNetwork;

/// <summary>
/// The forerunner of <see cref="QVGameDataManager"/>. It is not on the event bus: both managers would open the game
/// scene.
/// </summary>
public class GameDataManager : QVPersistentSingleton<GameDataManager>, EventListener<GameStateEvent>
{
    public enum eGameDataSlot { None, Slot1, Slot2, Slot3, Slot4, Slot5, Slot6, Slot7, Slot8, Slot9, Slot10 }

    private const float SettleSeconds = 0.1f;

    public eGameDataSlot GameDataSlot { get; set; }

    public bool OnStartGame(int slot) => CheckFile(slot);

    public bool CheckFile(int slot) => QVObjectManager.Instance.LoadData(slot);

    public bool OnSaveData(int slot)
    {
        bool saved = QVObjectManager.Instance.SaveData(slot);
        if (!saved)
            Log.Error("fail savedata " + slot);
        return saved;
    }

    public void OnEvent(GameStateEvent change)
    {
        if (change.eventType != eGameState.Init)
            return;

        // The lambda reads GameDataSlot when the delay ends, so a change made meanwhile counts.
        // Slot3 is passed as 3.
        if (GameDataSlot != eGameDataSlot.None)
            After(SettleSeconds, () => CheckFile((int)GameDataSlot));
        else if (Find.First<Game>() is null)
            Log.Error("Fail find Game");
        else
            After(SettleSeconds, () => QVProductionEvent.EventStart(0));
    }
}
