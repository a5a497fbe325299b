/*
 * Moves a sensor's CurRadius towards hideRadius after OnEnter and back to its ViewRadius after
 * OnExit. Each UtilUpdate takes one step, and the state returns to None once the goal is reached.
 */
namespace QuorvaneNetwork;

/// <summary>Closes a sensor in while the player hides, and opens it again afterwards.</summary>
public class QVFovHide : QVFovUtil
{
    public enum QVFovHideEnum { None, Enter, Exit }

    public float hideRadius = 0.5f;
    public float hideTime = 0.5f;

    /// <summary>Switched off until the radius is full again.</summary>
    public List<SceneObject> hideObject = [];

    private QVFovHideEnum utilState;

    public override void OnEnter()
    {
        utilState = QVFovHideEnum.Enter;
        Show(false);
    }

    public override void OnExit() => utilState = QVFovHideEnum.Exit;

    public override void UtilUpdate(QVFieldOfView view, float time)
    {
        if (utilState == QVFovHideEnum.None)
            return;

        var goal = utilState == QVFovHideEnum.Enter ? hideRadius : view.ViewRadius;
        // The full distance takes hideTime: from 3 to 0.5 in 0.5 seconds is 5 a second. An exit
        // halfway in starts from the current radius, so it ends sooner.
        var step = MathF.Abs(view.ViewRadius - hideRadius) * time / hideTime;
        view.CurRadius = Maths.MoveTowards(view.CurRadius, goal, step);
        if (view.CurRadius != goal)
            return;

        if (utilState == QVFovHideEnum.Exit)
            Show(true);
        utilState = QVFovHideEnum.None;
    }

    private void Show(bool shown)
    {
        foreach (var each in hideObject)
            each.Alive()?.SetActive(shown);
    }
}
