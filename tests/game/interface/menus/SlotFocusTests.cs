/*
 * Fills the slots at random and compares the focused entry of the load list with a simple model of
 * which save is newest. One run serves the whole search, so each trial first empties the slots and
 * closes the list at its end.
 */
using CsCheck;

namespace QuorvaneNetwork.Tests;

public class SlotFocusTests
{
    [Fact, Trait("Category", Searches.Category)]
    public void Whatever_the_slots_hold_the_load_list_starts_on_the_newest_save_that_loads()
    {
        // Per slot: 0 empty, 1 a save, 2 unreadable, 3 with a place that is none, 4 of the older form that has no time;
        // and the minute it was made, ties included.
        var slots = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 4]).Array[SaveSlots.Count];
        using var run = TestRun.InRoom(MenuRun.Ward);
        slots.Search(40, held =>
        {
            SaveSlots.DeleteAll();
            foreach (var (index, (kind, minute)) in held.Index())
            {
                var time = $"2024/06/01 13:0{minute}:00";
                if (kind == 1 || kind == 3)
                    SaveSlots.Write(index + 1, MenuRun.Record(time: time, location: kind == 1 ? "302" : "attic"));
                else if (kind == 4)
                    SaveSlots.Write(index + 1, MenuRun.Record(time: null));
                else if (kind == 2)
                    SaveFile.Write(SaveSlots.Key(index + 1), "not a record");
            }

            var saves = held.Index().Where(each => each.Item.Item1 is 1 or 4).ToList();
            // A save without a time counts as minute -1, behind any dated one, and ties go to the
            // lower slot. With minute 2 in slots 3 and 6 the keys are (2, -2) and (2, -5), so slot
            // 3 wins. If nothing loads, slot 1 is expected.
            int newest = saves.Count == 0
                ? 1
                : saves.MaxBy(each => (each.Item.Item1 == 1 ? each.Item.Item2 : -1, -each.Index)).Index + 1;
            run.OpenOptions().Operate("load").Pass(0.2f);
            var focused = Focus.Current?.Object.Name;
            run.Press(Key.Escape);
            Assert.Equal($"Item ({newest})", focused);
        });
    }
}
