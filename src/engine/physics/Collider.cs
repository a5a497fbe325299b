namespace Quorvane.Engine;

/// <summary>The shape of an object to the physics.</summary>
public abstract class Collider : Component;
