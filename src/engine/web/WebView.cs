using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// Shows one web page over the game, runs script in it and reports its messages. The page, its scripts and its
/// requests all stay on the origin that was loaded, so no message can come from any other.
/// </summary>
public sealed class WebView : Component
{
    private static readonly PerRun<ProtectedStore> siteData = new(() => new("site-data.dat"));

    /// <summary>The part of the screen that the page covers; it is switched off while the view is hidden.</summary>
    public UiRect Pane = null!;

    private readonly List<string> earlyScripts = [];
    private WebPage? page;
    private bool isStopped;
    private PageWidgets? widgets;
    private string site = "";

    public Signal<string> MessageReceived { get; } = new();

    /// <summary>The page or one of its scripts could not be fetched, or the page was stopped.</summary>
    public Signal Failed { get; } = new();

    /// <summary>What the page reads as navigator.language.</summary>
    public string Language { get; set; } = "en";

    public bool Visible { get; set; }

    /// <summary>True once the page has been stopped: it never runs again.</summary>
    public bool IsStopped => isStopped;

    /// <summary>Opens a small page on another thread, since the first is slow for all the code it wakes.</summary>
    public static void WarmUp() => Task.Run(() => new WebPage(new("http://localhost/"), "<p id=p>", [], "").Run("""
        (async ([first, ...rest]) => {
          for (const each of document.querySelectorAll('[id]'))
            each.textContent = `${first} ${JSON.stringify({ ...rest })}`.replace('a', 'b');
          await fetch('/', { body: Object.entries({ first }).map(encodeURIComponent).join('&') });
        })(location.search.split('='));
        """));

    /// <summary>Makes a hidden view that outlives changes of scene.</summary>
    public static WebView Create(string name)
    {
        var view = Assets.Load<Template>("web/view").Create(setUp: made => made.Name = name);
        view.KeepAcrossScenes();
        return view.Require<WebView>();
    }

    public void Load(string address)
    {
        if (Http.Allowed(address) is not { } target)
        {
            Background.Later(Failed.Raise);
            return;
        }

        site = Origin.Of(target);
        var storage = JsonSerializer.Deserialize<Dictionary<string, string>>(StoredFor(target) ?? "{}")!;
        var (client, language) = (Http.ClientFor(target), Language);
        Background.Run(Open, Show, fault =>
        {
            Log.Warning($"The page at {target.Authority} could not be loaded: {fault.Message}");
            Failed.Raise();
        });

        async Task<WebPage> Open(CancellationToken ending)
        {
            var opened = new WebPage(target, await Download(target), storage, language);
            await opened.StartAsync(Download);
            return opened;

            async Task<string> Download(Uri file) => await Http.SendAsync(client, file, null, ending) switch
            {
                { IsOk: true } reply => reply.Body,
                { Status: 0 } => throw new IOException("nobody answered"),
                var reply => throw new IOException($"status {reply.Status}"),
            };
        }
    }

    /// <summary>Runs a script in the page, now or as soon as the page has loaded.</summary>
    public void Run(string script)
    {
        if (page == null && !isStopped)
            earlyScripts.Add(script);
        page?.Language = Language;
        page?.Run(script);
    }

    /// <summary>In pixels from each side of the screen.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        var scale = Ui.ScaleFor(Screen.Size);
        Pane.Margin = new(left / scale, top / scale, right / scale, bottom / scale);
    }

    protected override void OnFrame()
    {
        if (page != null)
            Serve(page);
        // Only now, so that a page which hides itself as soon as it is shown never flashes.
        Pane.Object.SetActive(Visible && page != null);
    }

    /// <summary>Ends a page that has done more than a page may, with all that it holds.</summary>
    public void Stop(string reason)
    {
        if (isStopped)
            return;
        Log.Warning($"The page was stopped: {reason}.");
        (isStopped, page) = (true, null);
        earlyScripts.Clear();
        Pane.Object.SetActive(false);
        Failed.Raise();
    }

    /// <summary>
    /// What the page has stored. An older game kept it by host alone: what it kept for a host on this machine was its
    /// own server's, and for a host elsewhere, that of the usual port.
    /// </summary>
    private string? StoredFor(Uri target)
    {
        var data = siteData.Value;
        var older = site == Origin.Own || (!target.IsLoopback && target.IsDefaultPort) ? target.Host : null;
        if (data.Get(site) is null && older != null && data.Get(older) is { } kept)
        {
            data.Set(site, kept);
            data.Delete(older);
        }

        return data.Get(site);
    }

    private void Show(WebPage opened)
    {
        if (isStopped)
            return;
        page = opened;
        widgets = new PageWidgets(opened, Pane.Object);
        earlyScripts.ForEach(Run);
        earlyScripts.Clear();
    }

    private void Serve(WebPage open)
    {
        open.SetVisible(Visible);
        open.Advance(Time.RealDelta);
        // Before any request: a secret that the page sends must not be one that it could still lose.
        if (open.StorageChanged)
            siteData.Value.Set(site, JsonSerializer.Serialize(open.Storage));
        open.StorageChanged = false;
        while (open.Requests.TryDequeue(out var request))
            Send(open, request);
        while (open.Faults.TryDequeue(out var fault))
            Log.Warning($"A script of the page failed: {fault}");
        var stop = open.Stopped ?? (open.Messages.Count > PageLimits.MessagesPerFrame ? "it sent too many messages" : null);
        if (stop != null)
        {
            Stop(stop);
            return;
        }

        // A message may be answered with a script that sends more; those wait for the next frame.
        for (var left = open.Messages.Count; left > 0 && !isStopped; left--)
            MessageReceived.Raise(open.Messages.Dequeue());
        if (open.ContentChanged)
            widgets!.Refresh();
        open.ContentChanged = false;
    }

    private static void Send(WebPage open, PageRequest request) =>
        Http.Network.Send(request.Address, request.Form, reply => open.Answer(request, reply));
}
