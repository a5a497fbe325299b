namespace Quorvane.Engine;

public enum SoundAction { Play, Adjust, Stop }

/// <summary>What the engine asks of the host for one voice. Position, in seconds, is where Play begins.</summary>
public readonly record struct SoundCommand(
    SoundAction Action, int Voice, SoundClip Clip, SoundLevels Levels = default, float Position = 0);
