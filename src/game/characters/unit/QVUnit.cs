/*
 * Init gathers the object's abilities and sensors, starts the abilities and sets the first facing;
 * until then the ability list is empty and Run has nothing to call. Game state events set the
 * condition and pause or resume the unit, and OnFrame calls EveryFrame only while the unit is
 * unpaused and RunsIn accepts the game's state. Every step goes through Run, which picks the
 * abilities that get it. The state machines are shared with the abilities, and a change of facing
 * comes back through TurnSensors to aim the sensors.
 */
using System.Diagnostics.CodeAnalysis;
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>
/// A character. It holds the movement, condition and facing states, and while the game is in play runs the abilities on
/// its object through four steps a frame, in component order.
/// </summary>
public class QVUnit : QVObjectBase, EventListener<GameStateEvent>
{
    public enum QVUnitTypes { Player, AI, Npc }

    protected List<QVFieldOfView> fieldOfViews = [];
    private List<QVUnitAbility> unitAbilities = [];
    private Game? game;

    /// <summary>Without an animator, here or on a child, the abilities get no animation step.</summary>
    public Animator? CharacterAnimator { get; set; }
    public SceneObject? CharacterModel { get; set; }
    public bool SendStateChangeEvents { get; set; } = true;
    public bool SendStateUpdateEvents { get; set; } = true;
    public QVUnitTypes QVUnitType { get; protected set; } = QVUnitTypes.AI;

    /// <summary>
    /// Each machine is built on first use with the flag's value at that moment, so setting
    /// SendStateChangeEvents afterwards does not reach a machine that already exists.
    /// </summary>
    public QVStateMachine<MovementStates> MovementState => field ??= new(Object, SendStateChangeEvents);
    public QVStateMachine<CharacterConditions> ConditionState => field ??= new(Object, SendStateChangeEvents);
    public QVStateMachine<QVDirection> DirectionState => field ??= new(Object, SendStateChangeEvents);
    public QVController Controller => field ??= Object.Require<QVController>();

    /// <summary>
    /// Null may be assigned: it drops the current manager, and the next read takes
    /// QVInputManager.Instance again.
    /// </summary>
    [AllowNull]
    public QVInputManager InputManager
    {
        get => field ??= QVInputManager.Instance;
        protected set;
    }

    public bool IsInit { get; private set; }
    public bool IsPause { get; private set; }
    public bool IsHiding => MovementState.CurrentState == MovementStates.Hiding;

    /// <summary>Neither frozen nor otherwise held.</summary>
    public bool IsFree => ConditionState.CurrentState is CharacterConditions.Normal or CharacterConditions.Interaction;

    /// <summary>The state of the scene's game; None when there is no game.</summary>
    public eGameState GameState => game.Alive()?.GameState?.CurrentState ?? eGameState.None;

    public override bool Init()
    {
        base.Init();
        fieldOfViews = Object.GetAll<QVFieldOfView>();
        // Hooked up before SetDir below, so that the first facing can reach the sensors gathered
        // above.
        DirectionState.OnStateChange += TurnSensors;
        game = Find.First<Game>();
        unitAbilities = Object.GetAll<QVUnitAbility>();
        CharacterAnimator ??= Object.GetInChildren<Animator>();
        SetInputManager();
        // Runs after the animator and the input manager are set, because an ability's Init may
        // already use them through the unit.
        unitAbilities.ForEach(ability => ability.Init());
        // A negative vertical sign means Front, so the unit starts out facing the viewer.
        SetDir(0, -1);
        IsInit = true;
        return true;
    }

    public virtual void SetInputManager() => InputManager = null;

    /// <summary>Faces by the signs of the two axes. Two zeros keep the facing.</summary>
    public void SetDir(int horizontal, int vertical) => Face(Facings.FromSigns(horizontal, vertical));

    /// <summary>None keeps the facing.</summary>
    public void Face(QVDirection facing)
    {
        if (facing != QVDirection.None)
            DirectionState.ChangeState(facing);
    }

    /// <summary>The facing as a vector. Diagonals are not normalised.</summary>
    public Vector2 GetDirVec3() =>
        DirectionState.CurrentState == QVDirection.None ? -Vector2.UnitY : DirectionState.CurrentState.ToVector();

    /// <summary>Ends whatever the unit is doing, except hiding.</summary>
    public void MovementActionChange()
    {
        // The range rests on the order of the enum: Null and Idle come before it and Hiding after
        // it. A new state placed between Falling and Attacking would be ended here too.
        if (MovementState.CurrentState is >= MovementStates.Falling and <= MovementStates.Attacking)
            MovementState.ChangeState(MovementStates.Idle);
    }

    public virtual void OnEvent(GameStateEvent change)
    {
        switch (change.eventType)
        {
            case eGameState.Init or eGameState.Pause or eGameState.Dialogue or eGameState.Production:
            case eGameState.Tutorial:
                // The condition changes before the abilities are paused or resumed, so their Pause
                // and UnPause already see the new one.
                ConditionState.ChangeState(CharacterConditions.Frozen);
                Pause();
                break;
            case eGameState.Play:
                ConditionState.ChangeState(CharacterConditions.Normal);
                UnPause();
                break;
            case eGameState.GameOver:
                Object.SetActive(false);
                break;
            // Other states only end the current action; they leave the pause and the condition as
            // they were.
            default:
                MovementActionChange();
                break;
        }
    }

    public virtual void Pause()
    {
        if (IsPause)
            return;
        // Comes first, so a walking or running unit is already Idle when its abilities are told to
        // pause.
        MovementActionChange();
        Run(static ability => ability.Pause(), evenIfPaused: true);
        IsPause = true;
    }

    public virtual void UnPause()
    {
        if (!IsPause)
            return;
        // The abilities are normally paused at this point, and Run would pass them over without
        // evenIfPaused.
        Run(static ability => ability.UnPause(), evenIfPaused: true);
        IsPause = false;
    }

    /// <summary>The game states in which the abilities run.</summary>
    protected virtual bool RunsIn(eGameState state) => state == eGameState.Play;

    protected virtual void EveryFrame()
    {
        StartProcessAbilities();
        ProcessAbilities();
        LateProcessAbilities();
        UpdateAnimators();
    }

    protected virtual void StartProcessAbilities() => Run(static ability => ability.AbilityStartUpdate());

    protected virtual void ProcessAbilities() => Run(static ability => ability.AbilityUpdate());

    protected virtual void LateProcessAbilities() => Run(static ability => ability.AbilityLateUpdate());

    protected virtual void UpdateAnimators()
    {
        if (CharacterAnimator != null)
            Run(static ability => ability.AnimationUpdate());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.EventStartListening<GameStateEvent>();
    }

    protected override void OnFrame()
    {
        // Two separate gates: a subclass that widens RunsIn still gets no frames while IsPause is
        // set.
        if (!IsPause && RunsIn(GameState))
            EveryFrame();
    }

    protected override void OnDestroy() => this.EventStopListening<GameStateEvent>();

    private void Run(Action<QVUnitAbility> step, bool evenIfPaused = false)
    {
        foreach (var ability in unitAbilities)
        {
            // Disabled or uninitialised abilities are passed over for every step, Pause and
            // UnPause included.
            if (ability is { Enabled: true, AbilityInitialized: true } && (evenIfPaused || !ability.IsPause))
                step(ability);
        }
    }

    private void TurnSensors()
    {
        // None would become the sensor direction None, so the sensors keep their last aim instead.
        if (DirectionState.CurrentState == QVDirection.None)
            return;
        foreach (var sensor in fieldOfViews)
            sensor.DirectionCal(DirectionState.CurrentState.ToSensorDirection());
    }
}
