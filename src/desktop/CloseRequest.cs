using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>
/// Lets Ctrl+C or the system close the game in good order, with its preferences written. A second try is not held up.
/// </summary>
internal sealed class CloseRequest : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isMade;

    public CloseRequest() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
    ];

    public bool IsMade => isMade;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext signal)
    {
        signal.Cancel = !isMade;
        isMade = true;
    }
}
