namespace QuorvaneNetwork.Tools;

/// <summary>Sets off the <see cref="QVAnimationUtil"/> of another object, past that object's own checks.</summary>
public class QVAnimationTransistor : Component, IQVObjectUtil
{
    public int instanceID = -1;

    public void OnInteraction() =>
        QVObjectManager.Instance.GetObjectInstance(instanceID)?.Object.Get<QVAnimationUtil>()?.OnInteraction();
}
