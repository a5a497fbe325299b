/*
 * Checks when components get their hooks, when sequences resume and what becomes of objects that
 * are switched off, destroyed or carried into another scene. Most tests open a small scene through
 * Probe.Scene, whose probes write each hook into a diary, then change something, step the run and
 * compare Probe.Read with the expected order. Read also empties the diary, so each comparison
 * covers only what happened since the last one.
 */
namespace Quorvane.Engine.Tests;

public class LifeCycleTests
{
    private const string Two = """
        - {name: a, Probe: {}}
        - {name: b, Probe: {}}
        """;

    [Fact]
    public void A_frame_runs_its_steps_in_the_promised_order()
    {
        using var run = Probe.Scene(Two);
        // Each object is created and enabled before the next one is created.
        Assert.Equal("a.create a.enable b.create b.enable", Probe.Read());
        var a = Probe.Named("a");
        a.StartSequence(Steps());
        // Destruction waits for the end of the frame: b still gets all its hooks in this step, and
        // its disable and destroy come last.
        Probe.Named("b").Object.Destroy();
        run.Draw = () => a.Note("draw");

        run.Step();

        Assert.Equal(
            "a.started a.first b.first a.physics b.physics a.frame b.frame a.resumed a.late b.late a.draw a.ended " +
            "b.disable b.destroy",
            Probe.Read());

        // The waits show where sequences resume: zero seconds between the frame and late hooks,
        // end of frame after drawing.
        IEnumerator<Wait> Steps()
        {
            a.Note("started");
            yield return Wait.Seconds(0);
            a.Note("resumed");
            yield return Wait.EndOfFrame;
            a.Note("ended");
        }
    }

    [Fact]
    public void An_inactive_object_waits_for_its_activation_and_then_takes_its_place_in_scene_order()
    {
        using var run = Probe.Scene("""
            - {name: room, active: false, objects: [{name: a, tag: Mark, Probe: {}}]}
            - {name: b, tag: Mark, Probe: {}}
            """);
        var room = Scenes.Roots[0];
        Assert.Equal("b.create b.enable", Probe.Read());
        // Find skips the inactive a, although it comes first in the scene, while Child on its
        // parent does see it.
        Assert.Equal(("b", "b"), (Find.First<Probe>()!.Object.Name, Find.Tagged("Mark")!.Name));
        Assert.Null(Find.Named("a"));
        Assert.NotNull(room.Child("a"));

        room.SetActive(true);
        run.Step();

        // No step has run before this, so b's first frame falls in the same step. Now a leads
        // although it was created later, because the order is that of the scene.
        Assert.StartsWith("a.create a.enable a.first b.first a.physics b.physics", Probe.Read());
        Assert.Equal(("a", "a"), (Find.First<Probe>()!.Object.Name, Find.Tagged("Mark")!.Name));
    }

    [Fact]
    public void A_disable_hook_may_switch_its_own_parent_back_on()
    {
        using var run = Probe.Scene("- {name: room, objects: [{name: a, Probe: {}}, {name: b, Probe: {}}]}");
        var room = Find.Named("room")!;
        // Turns the room back on during a's disable hook, and for other hooks sets the state it
        // already has. The switching off must then stop: b hears nothing and stays live.
        Probe.Named("a").OnHook = hook => room.SetActive(room.Active || hook == "disable");
        Probe.Read();

        room.SetActive(false);

        Assert.Equal("a.disable a.enable", Probe.Read());
        Assert.True(Probe.Named("b").IsLive);
    }

    [Fact]
    public void Hooks_that_throw_or_switch_others_off_do_not_upset_the_frame()
    {
        using var run = Probe.Scene(Two + "\n- {name: c, Probe: {}}");
        run.Step();
        var a = Probe.Named("a");
        Probe.Named("b").OnHook = hook =>
        {
            if (hook != "frame")
                return;
            // Happens in the middle of the frame hooks, so a has had its frame hook but must get
            // no late hook. The throw after it must not keep c from its turn.
            a.Enabled = false;
            throw new InvalidOperationException();
        };
        // Has to be announced before the step, since an error that nobody expects fails the run.
        run.ExpectError("OnFrame failed in Probe of b");
        Probe.Read();

        run.Step();

        Assert.EndsWith("a.frame b.frame a.disable c.frame b.late c.late", Probe.Read());
    }

    [Fact]
    public void An_unexpected_error_fails_the_run()
    {
        using var run = new HeadlessRun();
        Log.Error("Something is wrong.");

        // Logging the error does not throw by itself; the next step does.
        Assert.Throws<RunFailedException>(() => run.Step());
    }

    [Fact]
    public void A_destroyed_thing_is_absent_from_the_end_of_the_frame()
    {
        using var run = Probe.Scene("- {name: a, objects: [{name: b, Probe: {}}]}");
        // The added probe has no OnHook of its own, so this happens once.
        var probe = Probe.Named("b");
        // What a closing hook adds goes with the rest.
        probe.OnHook = hook => _ = hook == "destroy" ? probe.Object.Add<Probe>() : null;

        probe.Object.Parent!.Destroy();
        // Destroying the parent only marks it; the probe still counts as alive until the step ends
        // the frame.
        Assert.NotNull(probe.Alive());
        run.Step();

        Assert.Null(probe.Alive());
        Assert.Null(probe.Object.Alive());
        Assert.Empty(Find.All<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_sequence_outlives_its_component_being_disabled_but_not_its_object_blinking()
    {
        using var run = Probe.Scene(Two);
        var (a, b) = (Probe.Named("a"), Probe.Named("b"));
        List<(string, int)> done = [];
        var start = Time.Frame;
        a.StartSequence(Outer());
        b.After(0.5f, () => done.Add(("b", 0)));

        // Disabling only the component leaves a's sequence running, whereas switching b's object
        // off and on cancels its pending call, so no "b" entry may appear.
        a.Enabled = false;
        b.Object.SetActive(false);
        b.Object.SetActive(true);
        run.Pass(3);

        // At 60 frames a second, one second ends at frame 60, and the outer sequence resumes in
        // that same frame. Half a second more gives 60 + 30 = 90.
        Assert.Equal([("inner", 60), ("outer", 60), ("other", 90)], done);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            done.Add(("outer", Time.Frame - start));
            yield return Wait.For(a.After(0.5f, () => done.Add(("other", Time.Frame - start))));
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            done.Add(("inner", Time.Frame - start));
        }
    }

    [Fact]
    public void A_scene_loaded_in_the_background_waits_to_be_let_in_and_spares_persistent_objects()
    {
        using var run = Probe.Scene(Two, ("scenes/Next.yaml", "objects: [{name: c, Probe: {}}]"));
        Probe.Named("b").Object.KeepAcrossScenes();
        var load = Scenes.LoadInBackground("Next");
        // With activation held back the load gets as far as Ready, and the current scene stays
        // Probed for as many steps as pass.
        load.AllowActivation = false;
        run.Step(5);
        Assert.Equal(("Probed", SceneLoad.Ready), (Scenes.Current, load.Progress));

        load.AllowActivation = true;
        run.Step();

        // The old scene's a goes before c is created. No line for b appears in between, since it
        // is kept.
        Assert.EndsWith("a.disable a.destroy c.create c.enable", Probe.Read());
        Assert.Equal(["b", "c"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_child_follows_its_turned_and_scaled_parent()
    {
        using var run =
            Probe.Scene("- {name: a, at: [10, 0], rotation: 90, scale: 2, objects: [{name: b, at: [1, 0]}]}");
        var child = Find.Named("a/b")!;
        // The child's local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by the parent's (10, 0).
        Assert.Equal(new(10, 2), child.Position);

        child.Parent!.Position = Vector2.Zero;
        Assert.Equal(new(0, 2), child.Position);

        child.Position = new(-4, 0);
        // Setting a world position works backwards: (-4, 0) turned back by 90 degrees is (0, 4),
        // and halved (0, 2).
        Assert.Equal(new(0, 2), child.LocalPosition);
    }
}
