/*
 * Builds arrows, crosses, points, rings and boxes out of single segments that all pass through
 * Line, which draws only while IsDrawing holds. Boxes rest on Corner, which gives a numbered
 * corner about the origin, and on Join, which puts two corners through a matrix and links them.
 * Many public methods only reorder arguments or change defaults, so a change to Box, Ring or
 * Corner reaches several shapes, including the outline that BoxCast draws.
 */
namespace QuorvaneNetwork.Tools;

// Shapes for the debug view. The world is flat and there is no editor overlay, so all are one-frame debug lines.
public static partial class QVDebug
{
    public static void DrawGizmoArrow(
        Vector2 origin, Vector2 direction, Color color, float arrowHeadLength = 3, float arrowHeadAngle = 25) =>
        DebugDrawArrow(origin, direction, color, arrowHeadLength, arrowHeadAngle);

    public static void DebugDrawArrow(
        Vector2 origin, Vector2 direction, Color color, float arrowHeadLength = 0.2f, float arrowHeadAngle = 35)
    {
        Line(origin, origin + direction, color);
        DrawArrowEnd(origin, direction, color, arrowHeadLength, arrowHeadAngle);
    }

    /// <summary>
    /// Six arguments select this overload, where the first number scales the direction; in the
    /// shorter one it is the head's length. The direction is not normalised, so (2, 0) with
    /// arrowLength 3 gives a shaft 6 long.
    /// </summary>
    public static void DebugDrawArrow(
        Vector2 origin, Vector2 direction, Color color, float arrowLength, float arrowHeadLength,
        float arrowHeadAngle) =>
        DebugDrawArrow(origin, direction * arrowLength, color, arrowHeadLength, arrowHeadAngle);

    /// <summary>
    /// Callers pass the arrow's tail, because the tip is found by adding the direction: (1, 0) with
    /// direction (4, 0) puts the tip at (5, 0). The two barbs run back from there.
    /// </summary>
    public static void DrawArrowEnd(
        Vector2 arrowEndPosition, Vector2 direction, Color color, float arrowHeadLength = 0.25f,
        float arrowHeadAngle = 40)
    {
        // A zero direction has no heading from which to turn the barbs.
        if (direction == Vector2.Zero)
            return;

        var tip = arrowEndPosition + direction;
        var back = -direction.Normalized() * arrowHeadLength;
        Line(tip, tip + back.Rotated(arrowHeadAngle), color);
        Line(tip, tip + back.Rotated(-arrowHeadAngle), color);
    }

    /// <summary>
    /// Draws the diagonals of a square whose full side is crossSize: size 2 at the origin joins
    /// (-1, -1) to (1, 1) and (-1, 1) to (1, -1).
    /// </summary>
    public static void DebugDrawCross(Vector2 spot, float crossSize, Color color)
    {
        var size = new Vector2(crossSize);
        Line(spot + Corner(size, 3), spot + Corner(size, 1), color);
        Line(spot + Corner(size, 0), spot + Corner(size, 2), color);
    }

    /// <summary>A diamond with its two axes.</summary>
    public static void DrawPoint(Vector2 position, Color color, float size)
    {
        // The size is measured from the centre to a tip, so the shape spans twice that.
        Line(position - size * Vector2.UnitX, position + size * Vector2.UnitX, color);
        Line(position - size * Vector2.UnitY, position + size * Vector2.UnitY, color);
        Ring(position, size, sides: 4, color);
    }

    public static void DrawGizmoPoint(Vector2 position, float size, Color color) => Ring(position, size, 24, color);

    public static void DrawRectangle(Rect rectangle, Color color) =>
        DrawRectangle(rectangle.Centre, color, rectangle.Size);

    public static void DrawRectangle(Vector2 position, Color color, Vector2 size) =>
        Box(size, Matrix3x2.CreateTranslation(position), color);

    public static void DrawCube(Vector2 position, Color color, Vector2 size) => DrawRectangle(position, color, size);

    public static void DrawGizmoRectangle(Vector2 center, Vector2 size, Color color) =>
        DrawRectangle(center, color, size);

    /// <summary>The matrix turns and scales the corners; its translation is left out.</summary>
    public static void DrawGizmoRectangle(Vector2 center, Vector2 size, Matrix3x2 rotationMatrix, Color color) =>
        Box(size, Matrix3x2.CreateTranslation(center) * (rotationMatrix with { Translation = default }), color);

    /// <summary>A box in an object's own frame, crossed through when it is meant to be solid.</summary>
    public static void DrawGizmoCube(SceneObject frame, Vector2 offset, Vector2 cubeSize, bool wireOnly)
    {
        // The offset comes before ToWorld, so it turns and scales with the object.
        var place = Matrix3x2.CreateTranslation(offset) * frame.ToWorld;
        Box(cubeSize, place, Color.White);
        if (wireOnly)
            return;

        Join(cubeSize, 0, 2, place, Color.White);
        Join(cubeSize, 1, 3, place, Color.White);
    }

    private static void Line(Vector2 from, Vector2 to, Color color)
    {
        if (IsDrawing)
            DebugLines.Draw(from, to, color);
    }

    private static void Ring(Vector2 centre, float radius, int sides, Color color)
    {
        // With 24 sides each step is 15 degrees, and the last side ends at 360, which closes the
        // ring.
        var step = 360f / sides;
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Maths.Direction(side * step), Maths.Direction((side + 1) * step));
            Line(centre + from * radius, centre + to * radius, color);
        }
    }

    private static void Box(Vector2 size, Matrix3x2 place, Color color)
    {
        // The remainder joins corner 3 back to corner 0.
        for (var corner = 0; corner < 4; corner++)
            Join(size, corner, (corner + 1) % 4, place, color);
    }

    /// <summary>
    /// Corners are taken about the origin and only then transformed. For size (4, 2), corner 0 is
    /// (-2, 1) and corner 2 is (2, -1) before the matrix applies.
    /// </summary>
    private static void Join(Vector2 size, int from, int to, Matrix3x2 place, Color color) =>
        Line(Vector2.Transform(Corner(size, from), place), Vector2.Transform(Corner(size, to), place), color);

    /// <summary>The corners of a box about the origin, clockwise from the top left.</summary>
    private static Vector2 Corner(Vector2 size, int index) =>
        size / 2 * new Vector2(index is 1 or 2 ? 1 : -1, index < 2 ? 1 : -1);
}
