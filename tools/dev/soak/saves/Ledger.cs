using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>What the slots and the purse must hold, from what the player has seen. One save may be in doubt.</summary>
internal sealed class Ledger(int timeMachines)
{
    private readonly int[] slots = new int[SaveSlots.Count];
    private Save? inDoubt;
    private int last;

    public Save Next => Save.Numbered(last + 1);

    public void Begun() => (inDoubt, last) = (Next, last + 1);

    public void Saved()
    {
        var save = inDoubt!.Value;
        slots[save.Slot - 1] = save.Number;
        timeMachines -= save.IsPaid ? 1 : 0;
        inDoubt = null;
    }

    /// <summary>Holds what a restart found against the books, and says how far the last save had come.</summary>
    public string Audit(int[] beforeLogin, int[] afterLogin, int machinesLeft)
    {
        var (before, doubt) = (slots.ToArray(), inDoubt);
        var hasLanded = doubt is { } save && afterLogin[save.Slot - 1] == save.Number;
        if (hasLanded)
            Saved();
        inDoubt = null;

        var (expected, expectedMachines) = (slots.ToArray(), timeMachines);
        // One loss is not to be reported again by every later audit.
        afterLogin.CopyTo(slots);
        timeMachines = machinesLeft;
        Trial.Require(
            beforeLogin.SequenceEqual(before) || beforeLogin.SequenceEqual(expected),
            $"After {doubt} the device held {Show(beforeLogin)}, not {Show(expected)}.");
        Trial.Require(
            afterLogin.SequenceEqual(expected),
            $"After {doubt} the login brought {Show(afterLogin)}, not {Show(expected)}.");
        Trial.Require(machinesLeft == expectedMachines, $"{machinesLeft} time machines left, not {expectedMachines}.");
        return doubt is null ? "after_saved_showed"
            : !hasLanded ? "before_commit"
            : beforeLogin.SequenceEqual(before) ? "between_server_and_device"
            : "after_device_write";
    }

    public static string Show(int[] slots) => string.Join(',', slots);
}
