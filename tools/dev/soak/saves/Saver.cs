using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>
/// A player who does nothing but save. The wall clock shows the number of the save, in seconds from a fixed day, so
/// every record tells which save it was.
/// </summary>
internal sealed class Saver : TimeProvider, IDisposable
{
    public const string Room = "Room302";
    public const int Empty = 0;
    public const int Unreadable = -1;

    private const float MostOfAnAd = 2.9f;

    private static readonly DateTime FirstDay = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private int number;

    /// <summary>Starts the game as ./play does: with a server of its own, unless the setup names one.</summary>
    public Saver(RunSetup setup)
    {
        setup = setup with { Clock = this, Settings = new(setup.Settings) { ["room"] = Room } };
        Run = setup.Settings.ContainsKey(OnlineSettings.ServerKey) ? new(setup) : TestRun.WithServer(setup);
        Scenes.Load(Project.Current.Scenes[0]);
    }

    public TestRun Run { get; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>The number of the save that each of the device's slots holds.</summary>
    public static int[] Slots() =>
    [
        .. SaveSlots.All.Select(slot => !SaveSlots.Has(slot) ? Empty
            : SaveSlots.ReadLoadable(slot)?.SavedAt is { } time ? (int)(time - FirstDay).TotalSeconds : Unreadable),
    ];

    public override DateTimeOffset GetUtcNow() => FirstDay.AddSeconds(number);

    /// <summary>From the title's menu into play: the newest save, or a new game when there is none.</summary>
    public Saver Enter()
    {
        var slots = Slots();
        _ = slots.Max() > Empty ? Run.ContinueFrom(Array.IndexOf(slots, slots.Max()) + 1) : Run.StartNewGame();
        Run.Until(() => Sight.IsPlaying);
        return this;
    }

    public Saver ReceiveMail()
    {
        Run.OpenOptions().Operate("mail").Operate("receive_all").Operate("received/frame/body/ok");
        Run.FindWayOut(new(0));
        return this;
    }

    /// <summary>Goes as far as the request, which leaves a few frames after <paramref name="due"/>.</summary>
    public void Begin(Save save, Action? due = null)
    {
        number = save.Number;
        Run.Use(Find.First<SaveObject>()!.Object).ChooseSlot(save.Slot);
        if (save.IsPaid)
            Run.FocusOn(Run.Widget("time_machine"));
        else
            Run.Operate("watch_ad").Pass(MostOfAnAd);
        due?.Invoke();
        if (save.IsPaid)
            Run.Press(Key.Enter);
    }

    /// <summary>Waits for the game's answer: true when it is "Saved", false when it is anything else.</summary>
    public bool IsSaved()
    {
        Run.Until(() => Sight.Shows("saved_ok") || Sight.Shows("popup") || Sight.Shows("PopupControl/Message"));
        return Sight.Shows("saved_ok");
    }

    public void Complete(Save save, Action? due = null, Action? saved = null)
    {
        Begin(save, due);
        Trial.Require(IsSaved(), $"{save} failed for no reason.");
        saved?.Invoke();
        Run.Operate("saved_ok");
    }

    public void LeaveForTitle() => Run.OpenOptions().Operate("to_title").Confirm();

    public void Dispose() => Run.Dispose();
}
