namespace Quorvane.Engine;

/// <summary>Sorts all that stands below this object as one thing, by this object's feet and then by order.</summary>
public sealed class SortingGroup : Component
{
    /// <summary>How far above the object's position the group's feet are.</summary>
    public float SortOffset { get; set; }

    /// <summary>The outermost enabled group that holds the object.</summary>
    internal static SortingGroup? Around(SceneObject member)
    {
        SortingGroup? outermost = null;
        for (var holder = member; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group)
                outermost = group;
        }
        return outermost;
    }
}
