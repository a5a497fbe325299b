namespace QuorvaneNetwork;

// Game over: its screen, and the question whether to go on from the newest save.
public partial class QVGameStateController
{
    private const string TutorialRoom = "Room 3F";
    private const int ContinuePopup = 6;
    private const float SecondsBeforeRumble = 0.4f;
    private const float RumbleSeconds = 0.5f;

    public GameOverStruct gameOverStruct;

    private SceneObject? gameoverBackButton;
    private Sequence? question;
    private bool isPop;

    public struct GameOverStruct
    {
        [Transient] public SkeletonImage? gameover_ani;

        /// <summary>The gentler screen of the ward, where the player is still learning.</summary>
        [Transient] public SkeletonImage? gameover_ani_tuto;

        /// <summary>The seconds from game over to the question.</summary>
        public float delay;

        public QVSoundData SoundData;
    }

    /// <summary>Offers to continue from the newest save; without one, returns to the title.</summary>
    public void GameResetQuestion()
    {
        isPop = true;
        if (GetRecentlySaveData() == 0 || Find.Tagged(Tags.Fade) is not { } parent)
        {
            GameReset();
            return;
        }

        var texts = QVTextManager.Instance.GetPoupInfo(ContinuePopup);
        QVPopupUIEvent.showPopup(
            parent, LoadRecentlyLoadData, GameReset, texts, bgEqualNoBtn: false, xBtnVisible: true);
    }

    public void LoadRecentlyLoadData()
    {
        QVGameDataManager.Instance.GameDataSlot = (QVGameDataManager.eGameDataSlot)GetRecentlySaveData();
        GameStateEvent.Trigger(eGameState.Load);
    }

    /// <summary>
    /// The slot that was saved last, the lower of two that tie, or 0. One without a readable time is passed over.
    /// </summary>
    public int GetRecentlySaveData() => SaveSlots.Newest();

    public bool isLoadFile() => SaveSlots.All.Any(SaveSlots.Has);

    private void FindGameOverScreens()
    {
        var holder = Find.Tagged(Tags.Fade);
        gameOverStruct.gameover_ani = holder?.Child("GameOver")?.Get<SkeletonImage>();
        gameOverStruct.gameover_ani_tuto = holder?.Child("GameOver_t")?.Get<SkeletonImage>();
        gameoverBackButton = holder?.Child("GameOverBackButton");
        gameoverBackButton?.SetActive(false);
        // Content cannot bind it: the controller that the scene names is a later copy, which removes itself.
        gameoverBackButton?.Get<Button>()?.Clicked.Add(AskOnce);
    }

    private void GameOver()
    {
        // Now, while the units are still about: they leave as they hear of the game over.
        if (NearestNurseSkin() is { } skin)
            gameOverStruct.gameover_ani.Alive()?.Skeleton.Skin = skin;

        QVLayerEvent.ForceHideAllUI();
        gameoverBackButton.Alive()?.SetActive(true);
        Halt(eGameState.GameOver);
        After(SecondsBeforeRumble, static () => Handset.Vibrate(RumbleSeconds));
        question?.Stop();
        question = After(gameOverStruct.delay, AskOnce);
        if (gameOverStruct.gameover_ani.Alive() is null)
            GameReset();
    }

    private void ShowGameOverScreen()
    {
        if (state.CurrentState != eGameState.GameOver)
            return;

        QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.None);
        if (Find.First<RoomManager>() is not { } rooms)
            return;

        bool learning = rooms.currentRoomName == TutorialRoom;
        (learning ? gameOverStruct.gameover_ani_tuto : gameOverStruct.gameover_ani).Alive()?.Object.SetActive(true);
        if (!learning)
            gameOverStruct.SoundData.PlaySound();
    }

    private static string? NearestNurseSkin()
    {
        if (Find.Tagged(Tags.Player) is not { } tavi)
            return null;

        var nurse = Find.All<QVAI>().MinBy(each => Vector2.Distance(each.Object.Position, tavi.Position));
        return nurse?.Object.GetInChildren<Skeleton>()?.Skin;
    }

    private void AskOnce()
    {
        if (!isPop)
            GameResetQuestion();
    }

    // The question must not turn up in the next scene.
    private void ForgetGameOver()
    {
        question?.Stop();
        gameoverBackButton.Alive()?.SetActive(false);
        gameOverStruct.gameover_ani = null;
        isPop = false;
    }
}
