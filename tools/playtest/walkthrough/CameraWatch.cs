namespace Quorvane.Playtest;

/// <summary>Keeps an eye on a room's cameras, so as to cross each one's pool just after it has looked away.</summary>
internal sealed class CameraWatch(SceneObject room)
{
    private const float Margin = 0.5f;
    private const float JustNow = 0.7f;

    private readonly Dictionary<CircleCollider, float> lastWatched = room
        .GetAllInChildren<QVCctvColliderObject>(includeInactive: true)
        .Where(view => Clinic.IsThere(view.Object.Parent))
        .ToDictionary(view => view.Object.Require<CircleCollider>(), _ => float.MinValue);

    /// <summary>Call it several times a second. Says whether to stand rather than take a step.</summary>
    public bool Forbids(Vector2 from, Vector2 to)
    {
        var views = lastWatched.Keys;
        foreach (var view in views.Where(view => view.IsLive).ToList())
            lastWatched[view] = Time.Now;

        var isOutside = !views.Any(view => Covers(view, from));
        return views.Any(view => !Covers(view, from) && Covers(view, to) &&
            (view.IsLive || isOutside && Time.Now - lastWatched[view] > JustNow));
    }

    private static bool Covers(CircleCollider view, Vector2 place) =>
        Vector2.Distance(view.Object.LocalToWorld(view.Offset), place) < view.Radius + Margin;
}
