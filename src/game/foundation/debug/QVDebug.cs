namespace QuorvaneNetwork.Tools;

/// <summary>The debug toolkit. This file has its switches and the casts that movement and the nurses make.</summary>
public static partial class QVDebug
{
    public static bool DebugLogsEnabled => Preferences.GetInt(PreferenceKeys.DebugLogs, 1) != 0;

    public static bool DebugDrawEnabled => Preferences.GetInt(PreferenceKeys.DebugDraws, 1) != 0;

    // The cheap test comes first: casts ask every frame.
    private static bool IsDrawing => DebugLines.Shown && DebugDrawEnabled;

    /// <summary>Does nothing: the switches change only through the preferences.</summary>
    public static void SetDebugLogsEnabled(bool status) { }

    /// <inheritdoc cref="SetDebugLogsEnabled"/>
    public static void SetDebugDrawEnabled(bool status) { }

    public static RayHit RayCast(
        Vector2 origin, Vector2 direction, float distance, LayerMask mask, Color color, bool drawGizmo = false)
    {
        if (drawGizmo)
            Line(origin, origin + direction * distance, color);
        return Physics.Raycast(origin, direction, distance, mask);
    }

    /// <summary>Writes the ray's hits into the caller's array and returns the first.</summary>
    public static RayHit MonoRayCastNonAlloc(
        RayHit[] hits, Vector2 origin, Vector2 direction, float distance, LayerMask mask, Color color,
        bool drawGizmo = false)
    {
        if (drawGizmo)
            Line(origin, origin + direction * distance, color);
        return Physics.RaycastAll(origin, direction, distance, mask, hits) > 0 ? hits[0] : default;
    }

    public static RayHit BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float length, LayerMask mask, Color color,
        bool drawGizmo = false)
    {
        if (drawGizmo && IsDrawing)
        {
            var travel = direction * length;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            Box(size, turn with { Translation = origin }, color);
            Box(size, turn with { Translation = origin + travel }, color);
            for (var corner = 0; corner < 4; corner++)
            {
                var start = origin + Vector2.Transform(Corner(size, corner), turn);
                Line(start, start + travel, color);
            }
        }

        return Physics.BoxCast(origin, size, angle, direction, length, mask);
    }
}
