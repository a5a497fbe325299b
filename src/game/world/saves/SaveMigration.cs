/*
 * Works out object states that an older record lacks from the cleared quests and, for name cards,
 * the main inventory. RunFrom picks the steps by version, and each stores its results through
 * AddData_Version, which also updates live objects. Quests and inventory must therefore already
 * hold the loaded game.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Brings a loaded game up from an older record. Each version added objects to the story, whose steps are worked out
/// here from the quests that the record had cleared.
/// </summary>
internal sealed class SaveMigration(QVObjectManager objects, QVQuestManager? quests)
{
    private const int StairShutter = 90001;
    private const int RedCard = 700007;
    private const int ScriptedNurse = 1000012;
    private const int PharmacyPad = 1018;
    private const int AllNameCardsQuest = 22;

    private static readonly (int Quest, string Item, int Object)[] NameCards =
        [(18, "namecard_A", 19), (19, "namecard_B", 20), (20, "namecard_C", 21), (21, "namecard_D", 22)];

    /// <summary>
    /// Steps accumulate: version 0 takes all three, version 2 only the last, version 3 none.
    /// </summary>
    public void RunFrom(int version)
    {
        if (quests is null || version < 0)
            return;

        if (version == 0)
            FromVersion0();
        if (version <= 1)
            FromVersion1();
        if (version <= 2)
            FromVersion2(quests);
    }

    private void FromVersion0()
    {
        Set(StairShutter, Cleared(4) ? (2, false) : (1, true));
        // The later quest is tested first: with 1008 and 1009 both cleared, the result is step 3,
        // hidden.
        Set(RedCard, Cleared(1009) ? (3, false) : Cleared(1008) ? (2, true) : (1, false));
        Set(ScriptedNurse, (Cleared(9) ? 3 : Cleared(8) ? 2 : 1, false));
    }

    private void FromVersion1() => Set(PharmacyPad, Cleared(123) ? (2, true) : (1, false));

    private void FromVersion2(QVQuestManager manager)
    {
        foreach (var card in NameCards)
        {
            if (Cleared(56))
                Set(card.Object, (2, true));
            // Runs second so that it overrides step 2 for a card already taken.
            if (Cleared(card.Quest) || QVUnitInventory.OfPlayer?.MainInventory?.Contains(card.Item) == true)
                Set(card.Object, (3, false));
        }

        if (manager.IsQuestPlaying(AllNameCardsQuest))
            manager.QuestClearTypeRefresh(AllNameCardsQuest, manager.GetPlayQuestList()[AllNameCardsQuest]);
    }

    private bool Cleared(int quest) => quests!.IsClearQuest(quest);

    /// <summary>
    /// With isAction false, an id already stored would keep its old visibility.
    /// </summary>
    private void Set(int id, (int Step, bool Visible) state) =>
        objects.AddData_Version(id, state.Step, state.Visible, isAction: true);
}
