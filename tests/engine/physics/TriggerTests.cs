/*
 * Checks which trigger callbacks the objects in a contact receive, and in what order. Listen
 * attaches a Listener to a component's object, and that Listener writes lines such as "area enter"
 * into the shared list heard. Each test then steps a PhysicsRun, changes something between steps
 * and compares the whole list.
 */
namespace Quorvane.Engine.Tests;

public class TriggerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void Both_objects_hear_enter_stay_and_exit_and_one_area_is_left_before_the_next_is_entered()
    {
        using var run = new PhysicsRun();
        Listen(run.Box(5, 0, trigger: true), "east");
        Listen(run.Box(0, 0, trigger: true), "west");
        var walker = Listen(run.Walker(0, 0), "walker");

        // The first step brings the enter lines, the second the stay lines.
        run.Step(2);
        // East was made before west, yet west's exit must come before east's enter.
        walker.Object.Position = new(5, 0);
        run.Step();

        Assert.Equal(
            "west enter, walker enter, west stay, walker stay, west exit, walker exit, east enter, walker enter",
            string.Join(", ", heard));
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    public void Both_hear_of_the_exit_however_the_area_goes(string how)
    {
        using var run = new PhysicsRun();
        var area = Listen(run.Box(0, 0, trigger: true), "area");
        Listen(run.Walker(0, 0), "walker");
        run.Step();

        switch (how)
        {
            case "deactivated": area.Object.SetActive(false); break;
            case "disabled": area.Enabled = false; break;
            case "destroyed": area.Object.Destroy(); break;
            default: area.Object.Position = new(9, 9); break;
        }
        // Two steps, so that an exit reported a second time would show up.
        run.Step(2);

        heard.RemoveAll(line => line.EndsWith("stay"));
        Assert.Equal(["area enter", "walker enter", "area exit", "walker exit"], heard);
    }

    [Fact]
    public void Changing_the_offset_or_the_trigger_flag_keeps_a_contact()
    {
        using var run = new PhysicsRun();
        Listen(run.Box(0, 0, trigger: true), "area");
        var box = run.Walker(0, 0).Object.Require<BoxCollider>();
        run.Step();

        // The area now meets a trigger instead of a solid box. The object moves up by 30 and the
        // offset down by 30, so the collider itself stays put and the contact must go on with a
        // stay.
        box.IsTrigger = true;
        box.Object.Position = new(0, 30);
        box.Offset = new(0, -30);
        run.Step();

        Assert.Equal(["area enter", "area stay"], heard);
    }

    [Fact]
    public void An_area_that_switches_itself_off_when_entered_is_entered_afresh_when_it_returns()
    {
        using var run = new PhysicsRun();
        var area = Listen(run.Box(0, 0, trigger: true), "area");
        // Switches the area off from inside its own enter callback, while contacts are being
        // reported. The exit must still follow, and no stay comes between.
        area.Object.Require<Listener>().Entered = () => area.Object.SetActive(false);
        run.Walker(0, 0);
        run.Walker(0, 0, "Ghost");

        run.Step(3);
        area.Object.SetActive(true);
        run.Step(3);

        Assert.Equal(["area enter", "area exit", "area enter", "area exit"], heard);
    }

    /// <summary>
    /// Returns the component it was given, so a call can wrap the line that creates it.
    /// </summary>
    private T Listen<T>(T component, string name) where T : Component
    {
        component.Object.Add<Listener>(listener => listener.Heard = what => heard.Add($"{name} {what}"));
        return component;
    }

    private sealed class Listener : Component
    {
        public Action<string>? Heard;
        public Action? Entered;

        protected override void OnTriggerEnter(Collider other)
        {
            // The line is written before Entered runs, so whatever Entered sets off is listed
            // after it.
            Heard?.Invoke("enter");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Heard?.Invoke("stay");

        protected override void OnTriggerExit(Collider other) => Heard?.Invoke("exit");
    }
}
