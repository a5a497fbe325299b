namespace QuorvaneNetwork;

/// <summary>The stored state of a world object. A sequence of 0 means that no step is stored yet.</summary>
public record struct sQVObjectData(bool isVisible, int id, int sequence);
