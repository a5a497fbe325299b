namespace QuorvaneNetwork.Tools;

/// <summary>
/// A switch that swaps two sets of objects. It flips once when it is created, and then at each use, even one that a
/// utility refuses. Its position is not saved.
/// </summary>
public class QVObjectOnOff : QVObjectBase
{
    /// <summary>Shown while the switch is on.</summary>
    public List<SceneObject> objList = [];

    /// <summary>Shown while the switch is off.</summary>
    public List<SceneObject> reversalList = [];

    public bool isOn = true;

    public override bool Init() => base.Init() && OnEvent();

    public override bool InteractionConnect() => base.InteractionConnect() && ConnectDialogueAndEvent();

    public override bool OnEvent()
    {
        base.OnEvent();
        isOn = !isOn;
        objList.ForEach(each => each.Alive()?.SetActive(isOn));
        reversalList.ForEach(each => each.Alive()?.SetActive(!isOn));
        return true;
    }
}
