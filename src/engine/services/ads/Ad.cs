namespace Quorvane.Engine;

/// <summary>An ad that is loaded for an ad unit and shown once. An empty unit id has no ads.</summary>
public sealed class Ad(string? unit)
{
    public Signal Loaded { get; } = new();
    public Signal<string> FailedToLoad { get; } = new();
    public Signal Opened { get; } = new();
    public Signal FailedToShow { get; } = new();

    /// <summary>Raised before <see cref="Closed"/>, if the ad was watched to its end.</summary>
    public Signal Watched { get; } = new();

    public Signal Closed { get; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>Answers with each source of ads by its name, and whether it is ready.</summary>
    public static void Initialise(Action<IReadOnlyDictionary<string, bool>> then) =>
        Background.Later(() => then(new Dictionary<string, bool> { [nameof(AdPoster)] = true }));

    public void Load() => Background.Later(() =>
    {
        IsLoaded = !string.IsNullOrEmpty(unit);
        if (IsLoaded)
            Loaded.Raise();
        else
            FailedToLoad.Raise(" No ad unit is set.");
    });

    public void Show()
    {
        var isShown = IsLoaded && AdPoster.Show(End);
        IsLoaded = false;
        (isShown ? Opened : FailedToShow).Raise();
    }

    private void End(bool watched)
    {
        if (watched)
            Watched.Raise();
        Closed.Raise();
    }
}
