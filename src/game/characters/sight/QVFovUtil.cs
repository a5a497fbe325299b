namespace QuorvaneNetwork;

public interface IQVFovUtil
{
    void OnEnter();

    void OnExit();

    void UtilUpdate(QVFieldOfView view, float time);
}

/// <summary>Changes a sensor over time. The sensor lists it, and runs it in every game state.</summary>
public abstract class QVFovUtil : Component, IQVFovUtil
{
    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract void UtilUpdate(QVFieldOfView view, float time);
}
