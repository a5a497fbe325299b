namespace Quorvane.Engine;

/// <summary>The layers of a frame, from the back to the front.</summary>
public enum DrawLayer
{
    /// <summary>Flat on the floor: rugs, papers, sight cones.</summary>
    Floor,

    /// <summary>Flat on a wall: doors, windows, signs.</summary>
    Wall,

    /// <summary>Whatever stands in the room, sorted by the y of its feet.</summary>
    Objects,

    /// <summary>Over everything in the room, the tops of the walls included.</summary>
    Above,

    /// <summary>In the world but over the light map, so never darkened.</summary>
    Glow,

    /// <summary>On the screen whatever the camera does, sorted by order alone.</summary>
    Screen,
}
