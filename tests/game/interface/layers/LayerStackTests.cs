/*
 * Checks the stack of open layers and what the back key does to it. Panels are empty objects
 * pushed through the layer event, and the Bystander stands in for the parts of the game that the
 * stack talks to: it counts offers to quit, can block the key and plays the bag.
 */
using static QuorvaneNetwork.QVLayerManager;

namespace QuorvaneNetwork.Tests;

public class LayerStackTests
{
    private static Bystander Bystander => Find.First<Bystander>()!;

    [Fact]
    public void A_panel_replaces_a_panel_and_the_back_key_peels_off_one_layer_at_a_time()
    {
        using var run = InterfaceRun.Open("{Bystander: {}}");
        var closed = new List<string>();

        Show("note", LayerType.POPUP);
        Show("options", LayerType.UI, () => closed.Add("options"));
        Assert.Equal("note options", InterfaceRun.Layers);

        var settings = Show("settings", LayerType.UI);
        Show("question", LayerType.POPUP);
        // The new UI panel has replaced the old one and run its hide callback once. The note that
        // lay beneath is gone from the stack as well.
        Assert.Equal(["options"], closed);
        Assert.Equal("settings question", InterfaceRun.Layers);

        run.Press(Key.Escape);
        Assert.True(settings.Active);
        run.Press(Key.PadB);
        // The second press closes the last panel but does not yet offer to quit; that takes a
        // further press on an empty stack.
        Assert.Equal((false, 0), (settings.Active, Bystander.QuitOffers));
        run.Press(Key.Escape);
        Assert.Equal(1, Bystander.QuitOffers);
    }

    [Theory]
    [InlineData(eGameState.Tutorial, LayerType.UI, false)]
    [InlineData(eGameState.Production, LayerType.UI, false)]
    [InlineData(eGameState.Play, LayerType.HighLightUI, false)]
    [InlineData(eGameState.Play, LayerType.UI, true)]
    public void The_back_key_waits_for_what_must_not_be_interrupted(eGameState state, LayerType type, bool busy)
    {
        using var run = InterfaceRun.Open("{Bystander: {}}");
        Show("panel", type);
        QVGameDataManager.Instance.GameStateChange(state);
        // True in the last case alone, where state and layer would both let the key through, so
        // the block by itself must stop it.
        Bystander.BlocksBackKey = busy;

        run.Press(Key.Escape);

        Assert.Equal("panel", InterfaceRun.Layers);
    }

    [Fact]
    public void The_bag_is_closed_its_own_way_and_a_destroyed_panel_does_not_swallow_the_key()
    {
        using var run = InterfaceRun.Open("{Bystander: {}}");
        QVLayerEvent.OnAddExceptListUI(Bystander.Object);
        Bystander.Open();
        // Left on top of the bag's layer, so that one press has to get past it and still close the
        // bag.
        Show("gone", LayerType.POPUP).Destroy();
        run.Step();

        run.Press(Key.Escape);

        Assert.Equal((false, ""), (Bystander.IsOpen, InterfaceRun.Layers));
    }

    private static SceneObject Show(string name, LayerType type, Action? hide = null)
    {
        var panel = new SceneObject(name);
        QVLayerEvent.OnShowUI(panel, type, hide);
        return panel;
    }
}
