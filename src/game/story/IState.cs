namespace QuorvaneNetwork;

/// <summary>A state that is entered, updated once a frame and left. Entering or leaving twice fails.</summary>
public interface IState
{
    bool OnEnter();

    bool OnExit();

    void update(float dt);
}
