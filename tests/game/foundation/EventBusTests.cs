/*
 * Pins down how the event bus behaves when listeners leave, join or raise events in the middle of
 * a call, and that raising costs no memory. Listener builds a Heard that writes its name into the
 * shared calls list and then runs an action, so the list shows the exact order of delivery. A
 * Heard starts listening in its constructor, so the order of creation is the order of calling.
 */
namespace QuorvaneNetwork.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_listener_that_leaves_while_it_is_called_makes_the_next_miss_that_one_event()
    {
        Heard<CCTVEvent> first = null!;
        first = Listener("A", () => first.EventStopListening());
        // B already listens since its constructor; asking again adds no second entry. When A
        // leaves, B moves into A's place and the bus goes on to the next one, C, so B misses the
        // first event.
        Listener("B").EventStartListening();
        Listener("C");

        CCTVEvent.NurseCall();
        CCTVEvent.NurseCall();

        Assert.Equal(["A", "C", "B", "C"], calls);
    }

    [Fact]
    public void A_listener_that_joins_during_an_event_hears_it_unless_the_list_had_emptied()
    {
        Heard<CCTVEvent> only = null!;
        only = Listener("A", () =>
        {
            only.EventStopListening();
            // A's leaving empties the list, which ends the first event before B and C are reached.
            // In the second, B adds D behind C while the list is still in use, so D hears that
            // same event.
            Listener("B", () => Listener("D"));
            Listener("C");
        });

        CCTVEvent.NurseCall();
        Assert.Equal(["A"], calls);
        CCTVEvent.NurseCall();
        Assert.Equal(["A", "B", "C", "D"], calls);
    }

    [Fact]
    public void An_event_raised_by_a_listener_reaches_everyone_before_the_outer_one_goes_on()
    {
        // Index 3 raises 2, which raises 1, before the second listener is reached at all; it
        // therefore hears the innermost event first.
        _ = new Heard<DialogueEvent>(dialogue => DialogueEvent.StartIfAny(dialogue.Index - 1));
        var second = new Heard<DialogueEvent>();

        DialogueEvent.IndexDiagloue(3);

        Assert.Equal([1, 2, 3], second.Select(dialogue => dialogue.Index));
    }

    [Fact]
    public void Fields_that_a_helper_does_not_write_carry_over_from_the_last_raise()
    {
        var items = new Heard<ItemGetEvent>();
        var popups = new Heard<QVPopupUIEvent>();

        ItemGetEvent.IndexGetItem("card_red", 3);
        // Names no item, so the id and index of the raise before it are still in the record.
        ItemGetEvent.OpenEquipPanel();
        QVPopupUIEvent.showPopup(null, null, null, "Quit", "Sure?", "Yes", "No", true, true);
        QVPopupUIEvent.showOnebuttonNoPopup(null, null, null, new(1, "Saved", "", "Fine", "Close"), false, false);

        Assert.Equal(("card_red", 3), (items[1].itemID, items[1].Index));
        Assert.Equal(("Yes", "Close", false), (popups[1].yesBtnDesc, popups[1].noBtnDesc, popups[1].xBtnVisible));
    }

    [Fact]
    public void Raising_events_and_changing_states_allocates_nothing()
    {
        var machine = new QVStateMachine<eGameState>(new("Owner"), triggerEvents: true);
        // Room is reserved so that the lists do not grow, and allocate, while bytes are counted.
        var changes = new Heard<QVStateChangeEvent<eGameState>> { Capacity = 100 };
        _ = new Heard<PlayerEvent> { Capacity = 100 };
        // Pays the costs of a first call before the count. The same state again below is no
        // change, which is why two changes are expected from three calls.
        Raise(eGameState.Play);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Raise(eGameState.Play);
        Raise(eGameState.Pause);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(
            [(eGameState.None, eGameState.Play), (eGameState.Play, eGameState.Pause)],
            changes.Select(change => (change.PreviousState, change.NewState)));

        // A local function that is called directly captures the machine without allocating a
        // closure; turned into a delegate it would spoil the count.
        void Raise(eGameState state)
        {
            machine.ChangeState(state);
            PlayerEvent.EnterRoom();
        }
    }

    private Heard<CCTVEvent> Listener(string name, Action? then = null) => new(_ =>
    {
        calls.Add(name);
        then?.Invoke();
    });
}
