namespace QuorvaneNetwork;

/// <summary>The timing game's arrow.</summary>
public class timingButtonRandomGenerator : Component
{
    /// <summary>1 is right, and each further number a quarter turn anticlockwise.</summary>
    public int curDir { get; private set; } = 1;

    /// <summary>Turns an arrow that points right to one of the four directions, and says which.</summary>
    public static int TurnAtRandom(SceneObject arrow)
    {
        int direction = Dice.Range(1, 5);
        arrow.LocalRotation = (direction - 1) * 90;
        return direction;
    }

    public void ApplyDir() => curDir = TurnAtRandom(Object);

    public void RandomButtonGenerator() => ApplyDir();

    public int GetCurDir() => curDir;
}
