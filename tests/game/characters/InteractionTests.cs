/*
 * Checks which thing Tavi's action would use and how the use mark shows it. The tests bring her to
 * a thing, then read InReach, the mark's verb, label or place, or count the calls of the thing's
 * interaction delegate. One test brings its own hall, because there she has to stand above the
 * note.
 */
namespace QuorvaneNetwork.Tests;

public class InteractionTests
{
    private static UseMark Mark => Find.First<UseMark>()!;

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void A_press_uses_what_Tavi_faces_once_and_nothing_after_she_turns_away(string controls)
    {
        using var run = Playground.Open(controls);
        var (note, uses) = (run.Widget("Note"), 0);
        note.Require<ObjectInstance>().InteractionDelegateVoid += () => uses++;

        run.Reach(note).Pass(0.5f);
        Assert.Equal((UsePrompt.Verbs.Read, 1), (Mark.Shown, Mark.Plate.Alpha));
        run.Act().Pass(0.5f);
        // A walk of 0.15 seconds away must be enough to lose the note: the second press adds no
        // use, and half a second later the plate has faded out.
        run.Walk(-Vector2.UnitY, seconds: 0.15f).Act().Pass(0.5f);

        Assert.Equal((1, 0), (uses, Mark.Plate.Alpha));
    }

    [Fact]
    public void What_appears_before_her_while_she_stands_is_noticed_within_a_second()
    {
        using var run = Playground.Open();
        var note = run.Widget("Note");
        run.Reach(note);
        note.SetActive(false);
        // Nothing moves her from here on, so both losing and finding the note depend on a look
        // that recurs while she stands.
        run.Until(() => run.InReach == null, seconds: 1.1f);

        note.SetActive(true);

        run.Until(() => run.InReach == note, seconds: 1.1f);
    }

    [Fact]
    public void The_mark_of_what_lies_below_Tavi_stands_over_her_head_and_not_on_her()
    {
        // Rows count downwards, so she starts at 1.5, above the note at 4, and comes to it from
        // the north.
        using var run = Playground.Open(hall: """
            template: objects/room
            FloorPlan: {Style: ward}
            plan: |
              ########
              #......#
              #......#
              #......#
              #......#
              ########
            objects:
              - {template: objects/respawn, at: [3, 1.5]}
              - {name: Note, template: objects/note_wall, at: [3, 4], ObjectInstance: {instanceID: 987001}}
              - {name: RoomHallDoor1, template: objects/door, at: [5, 0.5], overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Yard}}}}
            """);
        run.Reach(run.Widget("Note")).Pass(0.3f);

        // Guards the setup: if she stood below the note, the check of the mark's height would not
        // cover this case.
        Assert.True(run.Tavi.Y > run.Widget("Note").Position.Y);
        Assert.Equal(run.Tavi.Y + UsePrompt.DefaultOffset.Y, Mark.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void The_mark_names_the_pad_button_once_a_pad_is_used_and_no_doorway_gets_one()
    {
        using var run = Playground.Open();
        // The run opens in keyboard mode, and the pad press alone has to change the label.
        run.Reach(run.Widget("Note")).Press(Key.PadUp);
        Assert.Equal("A", run.Widget("UseMark/plate/key/text").Require<Label>().Text);

        run.Reach(run.Widget("RoomHallDoor1/Way")).Step();
        Assert.Equal(UsePrompt.Verbs.None, Mark.Shown);
    }
}
