namespace QuorvaneNetwork;

/// <summary>Ends the tutorial when the player enters this world object.</summary>
public class TutorialEnd : Component
{
    public void EndTutorial() => QVGameDataManager.Instance.IsTutorial = false;

    protected override void OnFirstFrame() => Object.Get<ObjectInstance>()?.EnterDelegateVoid += EndTutorial;
}
