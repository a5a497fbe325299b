/*
 * Turns a dialogue line into the state object that plays it. ShowDialogue keeps the line in Info,
 * reads the selection or search data that its type calls for, then changes to the registered state
 * for that type and starts it. CurState marks a dialogue in progress: while it is set, OnFrame
 * updates it and ShowQueue holds the next dialogue back, until Hide clears it together with the
 * line's data.
 */
using static QuorvaneNetwork.DialogueData;

namespace QuorvaneNetwork;

// The line that is up, and the state that serves its type.
public partial class DialogueManager
{
    private readonly StateRegistry<DialogueState> dialogueStates = [];

    [Transient]
    public DialogueData? Info { get; set; }

    [Transient]
    public DialogueSelectData? Select { get; set; }

    [Transient]
    public DialogueSearchData? Search { get; set; }

    /// <summary>Null between dialogues.</summary>
    public DialogueState? CurState { get; private set; }

    /// <summary>
    /// False when the class is registered already; the first object stays.
    /// </summary>
    public bool AddState(DialogueState state) => dialogueStates.Add(state);

    public T? GetState<T>() where T : DialogueState => dialogueStates.Get<T>();

    /// <summary>Shows the line with an index. Where there is none, the dialogue ends.</summary>
    public void ShowDialogue(int index)
    {
        if (!ShowDialogue(Table?.GetInfoTable(index)))
            HideDialogue();
    }

    public virtual bool ShowDialogue(DialogueData? line)
    {
        if (line is null)
            return false;

        Info = line;
        // A type past BattleSelect enters no state, and the false makes the overload above close
        // the dialogue.
        if (line.nextType > NextType.BattleSelect)
            return false;

        if (line.nextType is NextType.Select or NextType.BattleSelect)
            Select = Table?.GetSelectTable(line.next);
        // A linked follower replaces the row just read from the table; one that is not selection
        // data leaves Select null.
        if (line is { nextType: NextType.BattleSelect, LinkedFollower: { } linked })
            Select = linked as DialogueSelectData;
        if (line.nextType == NextType.Search)
            Search = Table?.GetSearchTable(line.next);

        // The result is not checked: after a refusal, the state that is already current is started
        // for the new line.
        ChangeState(StateFor(line.nextType));
        CurState?.Start();
        return CurState != null;
    }

    public bool ChangeState(DialogueState? state)
    {
        // The order matters: the old state is left only if IsChangeState gave false, and the new
        // one is entered only once the old one agreed to leave.
        if (state is null || CurState != null && (CurState.IsChangeState(state) || !CurState.OnExit()) ||
            !state.OnEnter())
            return false;

        CurState = state;
        return true;
    }

    public void StateEvent() => CurState?.Event();

    public void StartFeedBack()
    {
        if (Info?.StartFeedback is not { } feedback)
            return;

        // Set at each play, so that the sounds follow the present game volume, at half of it.
        foreach (var sound in feedback.Steps.OfType<SoundFeedback>())
            sound.MinVolume = sound.MaxVolume = QVGameDataManager.Instance.GameVolume / 2;
        feedback.Play();
    }

    public void EventFeedBack() => Info?.EventFeedback?.Play();

    private DialogueState? StateFor(NextType type) => type switch
    {
        NextType.Select => GetState<DialogueStateSelect>(),
        NextType.Scene => GetState<DialogueStateNextScene>(),
        NextType.Item => GetState<DialogueStateGetItem>(),
        NextType.Search => GetState<DialogueStateSearch>(),
        NextType.Text => GetState<DialogueStateText>(),
        NextType.Gameover => GetState<DialogueStateGameOver>(),
        NextType.BattleNormal => GetState<DialogueBattleNormal>(),
        NextType.BattleSelect => GetState<DialogueBattleSelect>(),
        _ => GetState<DialogueStateNormal>(),
    };

    /// <summary>
    /// StateFor finds states by their exact class, so one missing here would come back as null.
    /// </summary>
    private void RegisterStates()
    {
        AddState(new DialogueStateNormal(this));
        AddState(new DialogueStateSelect(this));
        AddState(new DialogueStateSearch(this));
        AddState(new DialogueStateGetItem(this));
        AddState(new DialogueStateText(this));
        AddState(new DialogueStateNextScene(this));
        AddState(new DialogueBattleNormal(this));
        AddState(new DialogueBattleSelect(this));
        AddState(new DialogueStateGameOver(this));
    }
}
