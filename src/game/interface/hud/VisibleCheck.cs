namespace QuorvaneNetwork;

/// <summary>Shows some objects only when the game is played by touch.</summary>
public class VisibleCheck : Component
{
    public List<SceneObject> MobileObjList = [];

    protected override void OnFirstFrame() =>
        MobileObjList.ForEach(each => each.SetActive(QVInputManager.Instance.IsMobile));
}
