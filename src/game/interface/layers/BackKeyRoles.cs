namespace QuorvaneNetwork;

/// <summary>
/// Something that at times must not be interrupted: a save, a wait for the server, a cash-item question.
/// </summary>
public interface IBackKeyGuard
{
    bool BlocksBackKey { get; }
}

/// <summary>What answers the back key in its scene when nothing is open, by offering to quit or to skip.</summary>
public interface IBackKeyFallback
{
    void EmptyLayerListBackButtonPopup();
}
