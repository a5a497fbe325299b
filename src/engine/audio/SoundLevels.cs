namespace Quorvane.Engine;

/// <summary>How a voice sounds just now. Pan runs from -1, left, to 1; a pitch of 2 is twice as fast.</summary>
public readonly record struct SoundLevels(float Volume, float Pan, float Pitch, bool Loop);
