namespace Quorvane.Engine;

/// <summary>Opens for whoever comes to it, so paths lead through the colliders on its object and below.</summary>
public interface IGivesWay;
