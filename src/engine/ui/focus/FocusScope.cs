namespace Quorvane.Engine;

/// <summary>
/// Marks a panel. The top-most one holds the focus, and none lets a press through its rectangle. A control outside
/// every panel, as on the HUD, never takes the focus.
/// </summary>
public sealed class FocusScope : Widget
{
    /// <summary>Has the focus when the panel opens. Without one, the first control has.</summary>
    public Control? First { get; set; }

    /// <summary>Leaves the direction keys to the game.</summary>
    public bool PassesDirections { get; set; }

    /// <summary>Takes the back key for itself and raises <see cref="Back"/>.</summary>
    public bool TakesBackKey { get; set; }

    /// <summary>Hides every key but the back key from the game, as a screen of another program would.</summary>
    public bool TakesOtherKeys { get; set; }

    public Signal Back { get; } = new();

    internal Control? Remembered { get; set; }
    internal bool Suspended { get; set; }

    /// <summary>The last report before the panel opened. What was pressed until then was meant for another.</summary>
    internal long CameUpAfter { get; set; }

    internal bool IsOpen => IsLive && UiGroup.Admits(Object, toUse: true);

    /// <summary>Adds the controls that can take the focus, leaving out those of the panels inside this one.</summary>
    internal void ListControls(List<Control> controls) => ListControls(Object, controls);

    /// <summary>Whether a press began once the panel was up, and so is the player's answer to it.</summary>
    internal bool Hears(long pressedAt) => pressedAt > CameUpAfter;

    internal bool IsAbove(FocusScope other)
    {
        var (mine, theirs) = (Object.GetInParents<Canvas>()!, other.Object.GetInParents<Canvas>()!);
        if (mine != theirs)
            return mine.IsAbove(theirs);
        if (other.Object.IsWithin(Object) || Object.IsWithin(other.Object))
            return Object.IsWithin(other.Object);
        return BranchApartFrom(Object, other.Object) > BranchApartFrom(other.Object, Object);
    }

    protected override void OnEnable()
    {
        CameUpAfter = Input.Reported;
        Focus.Scopes.Add(this);
    }

    protected override void OnDisable()
    {
        Focus.Scopes.Remove(this);
        (Remembered, Suspended) = (null, false);
    }

    private static int BranchApartFrom(SceneObject each, SceneObject other) =>
        other.IsWithin(each.Parent!) ? each.SiblingIndex : BranchApartFrom(each.Parent!, other);

    private static void ListControls(SceneObject each, List<Control> controls)
    {
        if (each.Get<Control>() is { CanTakeFocus: true } control)
            controls.Add(control);
        foreach (var child in each.Children)
        {
            if (child.Active && child.Get<FocusScope>() is null)
                ListControls(child, controls);
        }
    }
}
