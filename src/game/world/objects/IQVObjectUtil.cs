namespace QuorvaneNetwork;

/// <summary>A component beside a <see cref="QVObjectBase"/> that can veto its interaction or add to it.</summary>
public interface IQVObjectUtil
{
    void OnAwake() { }

    void OnEnter() { }

    void OnExit() { }

    void OnInteraction() { }

    /// <summary>False refuses the interaction. A utility that refuses tells the player why.</summary>
    bool OnInteractionCheck() => true;

    void OnEvent() { }
}
