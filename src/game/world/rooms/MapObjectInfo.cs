namespace QuorvaneNetwork;

/// <summary>Marks an object as a part of the map.</summary>
public class MapObjectInfo : Component;
