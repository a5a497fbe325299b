using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>What the player has before them.</summary>
internal static class Sight
{
    public static QVGameDataManager GameData => QVGameDataManager.Instance;

    /// <summary>Whether Tavi is the player's to move, with nothing open over her.</summary>
    public static bool IsPlaying => GameData is { PauseLocks: [] } && GameData.GetCurGameState() == eGameState.Play
        && Time.Scale == 1 && Focus.Scope == null && QVLayerManager.Instance.Stack.Count == 0
        && Find.First<QVProductionManager>() is not { IsRunning: true }
        && Find.First<QVPlayer>() != null && Find.First<UISave>() is not { IsSaving: true };

    /// <summary>Whether the title waits for its start, or for a choice from its menu.</summary>
    public static bool IsAtTitle => Scenes.Current == SceneNames.Menu && Time.Scale == 1
        && Focus.NavigationEnabled && (IsOffered("start") || IsOffered("new_game"));

    public static bool Shows(string widget) => Find.Named(widget) != null;

    public static bool ShowsText(string? text) => Widgets.ShownLabels().Any(label => label.Text == text);

    public static bool ShowsPopup(int id) => ShowsText(QVTextManager.Instance.GetPoupInfo(id).desc);

    /// <summary>The controls that a press on their middle would reach.</summary>
    public static List<Control> Pressable() => Find.All<Control>().FindAll(control =>
        control.IsUsable && Ui.At(Ui.FromScreen(Widgets.PlaceOf(control.Object)))?.IsWithin(control.Object) == true);

    public static string Describe(this TestRun run) =>
        $"{Scenes.Current} in {run.State}, at time scale {Time.Scale}, " +
        $"locks [{string.Join(' ', GameData.PauseLocks.Select(holder => holder.Name))}], " +
        $"layers [{string.Join(' ', QVLayerManager.Instance.Stack.Select(layer => layer.currentUI.Name))}], " +
        $"focus in {Focus.Scope?.Object.Path ?? "nothing"} on {Focus.Current?.Object.Name ?? "nothing"}";

    /// <summary>The keys that are down and the places that are touched.</summary>
    public static string Presses() => string.Join(' ', [
        .. Enum.GetValues<Key>().Where(key => Input.Held(key)).Select(key => $"{key}"),
        .. Input.Pointers.Where(pointer => pointer.Held || pointer.Released).Select(pointer => $"{pointer.Position:0}"),
    ]);

    private static bool IsOffered(string name) =>
        Find.Named(name) is { } button && Focus.Scope is { } scope && button.GetInParents<FocusScope>() == scope;
}
