using static QuorvaneNetwork.QVCharacterStates;
using static QuorvaneNetwork.QVFieldOfView;

namespace QuorvaneNetwork;

/// <summary>Turns facings into vectors and back.</summary>
public static class Facings
{
    /// <summary>One step along each axis of the facing, so a diagonal is longer than 1. None is zero.</summary>
    public static Vector2 ToVector(this QVDirection facing) => new(
        Sign(facing, QVDirection.Right, QVDirection.Left), Sign(facing, QVDirection.Back, QVDirection.Front));

    public static QVDirection FromSigns(float x, float y) =>
        (x > 0 ? QVDirection.Right : x < 0 ? QVDirection.Left : QVDirection.None)
        | (y > 0 ? QVDirection.Back : y < 0 ? QVDirection.Front : QVDirection.None);

    /// <summary>The nearest of the four straight facings; a tie goes to the vertical one.</summary>
    public static QVDirection Straight(Vector2 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Y) ? FromSigns(way.X, 0) : FromSigns(0, way.Y);

    public static QVFOVDirection ToSensorDirection(this QVDirection facing) => facing switch
    {
        QVDirection.Front => QVFOVDirection.Down,
        QVDirection.Back => QVFOVDirection.Up,
        QVDirection.Left => QVFOVDirection.Left,
        QVDirection.Right => QVFOVDirection.Right,
        QVDirection.Front_Left => QVFOVDirection.Down_Left,
        QVDirection.Front_Right => QVFOVDirection.Down_Right,
        QVDirection.Back_Left => QVFOVDirection.Up_Left,
        QVDirection.Back_Right => QVFOVDirection.Up_Right,
        _ => QVFOVDirection.None,
    };

    private static int Sign(QVDirection facing, QVDirection positive, QVDirection negative) =>
        (facing & positive) != 0 ? 1 : (facing & negative) != 0 ? -1 : 0;
}
