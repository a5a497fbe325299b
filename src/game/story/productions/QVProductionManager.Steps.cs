/*
 * Links each production type to the step object that plays it. RegisterSteps builds the table and
 * then enters the same objects in productionStates, so StepFor finds them by type and GetState by
 * class. It has to run before StepFor is of use. One object serves the rows of its type, so
 * whatever a step keeps in its fields carries over from row to row.
 */
namespace QuorvaneNetwork;

// Which step plays which type of row.
public partial class QVProductionManager
{
    private readonly StateRegistry<QVProductionState> productionStates = [];
    /// <summary>
    /// Empty until RegisterSteps runs, so an early lookup gives null and does not throw.
    /// </summary>
    private Dictionary<QVProductionType, QVProductionState> stepsByType = [];

    /// <summary>
    /// Makes a step known to GetState only. To play rows it also needs an entry in stepsByType,
    /// which is filled in RegisterSteps.
    /// </summary>
    public bool AddState(QVProductionState state) => productionStates.Add(state);

    public T? GetState<T>() where T : QVProductionState => productionStates.Get<T>();

    /// <summary>
    /// Null for a type without an entry, which callers have to allow for.
    /// </summary>
    private QVProductionState? StepFor(QVProductionType type) => stepsByType.GetValueOrDefault(type);

    private void RegisterSteps(DialogueManager dialogues)
    {
        // A new production type needs its entry here, or StepFor finds nothing for its rows.
        // Another call builds fresh steps, so a step fetched earlier through GetState is then no
        // longer the one that plays.
        stepsByType = new()
        {
            [QVProductionType.Delay] = new QVProductionDelay(this),
            [QVProductionType.Dialogue] = new QVProductionDialogue(this, dialogues),
            [QVProductionType.Camera_Move] = new QVProductionCameraMove(this),
            [QVProductionType.Object_Move] = new QVProductionObjectMove(this),
            [QVProductionType.Object_Move_Pos] = new QVProductionObjectMovePos(this),
            [QVProductionType.Object_State] = new QVProductionObjectState(this),
            [QVProductionType.Quest_Start] = new QVProductionQuestStart(this),
            [QVProductionType.Item_Get] = new QVProductionItemGet(this),
            [QVProductionType.Fade_In] = new QVProductionFadeIn(this),
            [QVProductionType.Fade_Out] = new QVProductionFadeOut(this),
            [QVProductionType.Prefab_Load] = new QVProductionPrefabLoad(this),
            [QVProductionType.Prefab_State] = new QVProductionPrefabState(this),
            [QVProductionType.Prefab_Del] = new QVProductionPrefabDel(this),
            [QVProductionType.Camera_On] = new QVProductionCameraOn(this),
            [QVProductionType.Camera_Off] = new QVProductionCameraOff(this),
            [QVProductionType.Camera_AtoB] = new QVProductionCameraAtoB(this),
            [QVProductionType.Player_Show] = new QVProductionPlayerShow(this),
            [QVProductionType.Player_Hide] = new QVProductionPlayerHide(this),
            [QVProductionType.Player_ForceMove] = new QVProductionPlayerForceMove(this),
            [QVProductionType.Player_MoveBtn] = new QVProductionMoveBtnFocus(this),
            [QVProductionType.Player_ActionBtn] = new QVProductionActionBtnFocus(this),
            [QVProductionType.Player_HideBtn] = new QVProductionHideBtnFocus(this),
            [QVProductionType.Player_InvenBtn] = new QVProductionBagBtnFocus(this),
            [QVProductionType.Player_InvenMainSlot] = new QVProductionBagMainSlotFocus(this),
            [QVProductionType.Player_InvenEquipSlot] = new QVProductionBagEquipSlotFocus(this),
            [QVProductionType.Player_InvenDetail] = new QVProductionBagDetailFocus(this),
            [QVProductionType.Player_PC_Run] = new QVProductionPlayerRun(this),
            [QVProductionType.Player_PC_InvenBtn] = new QVProductionBagBtnPCFocus(this),
            [QVProductionType.Player_PC_CardKey] = new QVProductionCardKeyPC(this),
            [QVProductionType.Player_ForceInvenClose] = new QVProductionForceBagClose(this),
            [QVProductionType.Nurse_Emotion] = new QVProductionNurseEmotion(this),
            [QVProductionType.Vidio_Play] = new QVProductionVideoPlay(this),
        };
        // Emptied first, so that a repeated call does not mix old steps with new ones. Steps added
        // through AddState in the meantime go too.
        productionStates.Clear();
        // Taken from the table itself, so an entry above needs no second listing.
        foreach (var step in stepsByType.Values)
            AddState(step);
    }
}
