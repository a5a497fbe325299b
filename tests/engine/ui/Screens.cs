/*
 * Builds a one-canvas scene from a few lines of YAML for the tests of the interface, and finds its
 * objects by name.
 */
using Quorvane.Harness;

namespace Quorvane.Engine.Tests;

/// <summary>Small interfaces for tests, which record the buttons that are clicked.</summary>
internal static class Screens
{
    public static HeadlessRun Open(string widgets, out List<string> clicks)
    {
        // Four spaces put each widget under the canvas's objects key.
        string children = string.Join('\n', widgets.Split('\n').Select(line => "    " + line));
        var run = Probe.Scene($"- name: Canvas\n  Canvas: {{}}\n  objects:\n{children}");
        // A lambda cannot capture an out parameter, so a local refers to the same list.
        var heard = clicks = [];
        Ui.AnyClicked.Add(button => heard.Add(button.Object.Name));
        run.Step();
        return run;
    }

    public static T Named<T>(string name) where T : class =>
        Scenes.Roots.SelectMany(root => root.Tree()).First(each => each.Name == name).Require<T>();
}
