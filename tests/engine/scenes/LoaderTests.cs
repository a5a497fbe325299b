/*
 * Checks how YAML templates and scenes turn into objects: which values an instance takes over from
 * its template, where references lead, what a copy shares with its original, and how faults are
 * reported. Most tests build on the lamp template and on the OneLamp scene, which places it once
 * as desk. Probe fields hold the loaded values, and the diary shows which object a bound call
 * reached.
 */
namespace Quorvane.Engine.Tests;

public class LoaderTests
{
    /// <summary>
    /// A plain path starts at the object itself, a single slash means the root of this template's
    /// instance, and a double slash starts at the top of the scene. So the bulb's Other leads to
    /// the lamp's root, and //mains to an object outside the template.
    /// </summary>
    private static readonly (string, string) lamp = ("templates/lamp.yaml", """
        Probe:
          Number: 1.5
          Other: bulb
          Things: [bulb, //mains]
          Data: {count: 2, word: lit, thing: /}
          Fired: {target: bulb, call: Note, with: bound}
          Measured: {target: bulb, call: Note, with: measured}
        objects:
          - {name: bulb, at: [0, 1], Probe: {Other: /}}
        """);

    /// <summary>
    /// Probe changes the template's component, Probe#2 adds another, and overrides reaches a child
    /// by name. The desk refers to mains, which is listed after it, so references must not depend
    /// on order.
    /// </summary>
    private const string OneLamp = """
        - name: desk
          template: lamp
          Probe: {Tint: "#ff000080", Data: {count: 3}}
          Probe#2: {Other: .@Probe}
          overrides:
            bulb: {Probe: {Number: 7}}
        - name: mains
        """;

    [Fact]
    public void An_instance_changes_only_what_it_names_of_its_template()
    {
        using var run = Probe.Scene(OneLamp, lamp);

        var desk = Find.Named("desk")!;
        var probes = desk.GetAll<Probe>();
        var (probe, bulb) = (probes[0], Probe.Named("bulb"));
        // 1.5 comes from the template, the tint from the instance and 7 from the override.
        Assert.Equal((1.5f, "#ff000080", 7), (probe.Number, probe.Tint.ToString(), bulb.Number));
        // Only count is given anew inside Data; word and thing keep the template's values.
        Assert.Equal((3, "lit", desk), (probe.Data.Count, probe.Data.Word, probe.Data.Thing));
        Assert.Equal([bulb.Object, Find.Named("mains")!], probe.Things);
        Assert.Equal((bulb, probe, probe), (probe.Other, bulb.Other, probes[1].Other));
    }

    [Fact]
    public void A_copy_points_into_itself_and_takes_bindings_but_not_listeners()
    {
        using var run = Probe.Scene(OneLamp, lamp);
        var original = Find.Named("desk")!.Require<Probe>();
        original.Fired.Add(() => original.Note("listener"));
        Probe.Read();

        var copy = original.Object.Copy().Require<Probe>();
        Assert.StartsWith("desk.create desk.enable", Probe.Read());
        var bulb = copy.Object.Child("bulb")!;
        // Renamed so that the diary tells the copy's bulb from the original's.
        bulb.Name = "copied";
        copy.Fired.Raise();
        original.Fired.Raise();

        // The copy's binding calls its own bulb, and the listener added in code stays with the
        // original.
        Assert.Equal("copied.bound bulb.bound desk.listener", Probe.Read());
        // The bulb lies inside the copied tree and is replaced by its copy, while mains lies
        // outside and is shared.
        Assert.Equal([bulb, Find.Named("mains")!], copy.Things);
        Assert.Equal((copy.Object, original.Object), (copy.Data.Thing, original.Data.Thing));
    }

    [Theory]
    [InlineData("Prob: {}", "Unknown key or component 'Prob'")]
    [InlineData("Probe: {Nmber: 1}", "Probe has no field 'Nmber'")]
    [InlineData("Probe: {Number: many}", "many")]
    [InlineData("Probe: {Tint: red}", "not a colour")]
    [InlineData("Probe: {Other: nowhere}", "no object at 'nowhere'")]
    [InlineData("Probe: {Fired: {call: Explode}}", "no operation 'Explode'")]
    [InlineData("Probe: {Number: 1, Number: 2}", "given twice")]
    [InlineData("at: [1, 2, 3]", "not a Vector2")]
    [InlineData("layer: Attic", "no layer 'Attic'")]
    [InlineData("objects: [{template: missing}]", "no templates/missing.yaml")]
    [InlineData("objects: [{template: ../../settings}]", "There is no")]
    [InlineData("overrides: {nobody: {}}", "has no 'nobody'")]
    public void A_fault_is_named_with_its_file_and_line(string line, string fault)
    {
        using var run = Probe.Scene("- name: a", ("templates/bad.yaml", $"name: bad\n{line}"));

        var thrown = Assert.Throws<ContentException>(() => Assets.Load<Template>("bad").Create(Find.Named("a")));

        Assert.StartsWith("content/templates/bad.yaml:2: ", thrown.Message);
        Assert.Contains(fault, thrown.Message);
        // A failed Create must leave nothing half built under its parent.
        Assert.Empty(Find.Named("a")!.Children);
    }

    [Fact]
    public void A_template_that_includes_itself_is_a_fault_and_the_old_scene_stays()
    {
        using var run = Probe.Scene(
            "- name: a",
            ("templates/loop.yaml", "objects: [{template: loop}]"),
            ("scenes/Bad.yaml", "objects: [{template: loop}]"));
        // Opening a scene reports the fault as a logged error and does not throw, so it has to be
        // expected here.
        run.ExpectError("includes itself");

        run.Open("Bad");

        Assert.NotNull(Find.Named("a"));
    }
}
