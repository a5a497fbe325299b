namespace Quorvane.Engine;

/// <summary>Where the host takes sound commands. Nothing comes back: the game runs the same with no output.</summary>
public interface ISoundOutput
{
    void Send(in SoundCommand command);
}
