using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using AngleSharp;
using AngleSharp.Browser;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using Jint;
using Jint.Constraints;
using Jint.Native;
using Jint.Runtime;
using Jint.Runtime.Interop;

namespace Quorvane.Engine;

/// <summary>A request of a page's script: a post when it has a form, and the function that takes the answer.</summary>
internal sealed record PageRequest(Uri Address, string? Form, JsValue Answer);

/// <summary>
/// A document and its running scripts. What they ask of the world waits in queues here, so a page can be opened in
/// the background and then handed to the main thread.
/// </summary>
internal sealed class WebPage
{
    private const int MaxStatements = 200_000;
    private const int MaxDepth = 100;

    // The page comes as text already, so its charset has nothing to choose; the parser's handler of it would build
    // every encoding that it knows, of which those of the Asian languages keep megabytes of tables.
    private static readonly IConfiguration Parsing = Configuration.Default.Without<EncodingMetaHandler>();

    static WebPage()
    {
        // The script engine reads the rules of every time zone of the system when it is first made, and the runtime
        // would keep them all for good; what the engine keeps of them is its own.
        _ = Jint.Native.Temporal.DefaultTimeZoneProvider.Instance;
        TimeZoneInfo.ClearCachedData();
    }

    // Whatever a run spends its time on, a regular expression included, it ends by its deadline.
    private readonly OperationDeadlineConstraint deadline = new();
    private readonly Jint.Engine scripts;
    private readonly PageLimits limits = new();
    private readonly List<(double Due, JsValue Action)> timers = [];
    private readonly Uri address;
    private readonly IDocument document;
    private readonly List<IElement> elements;
    private readonly JsValue dispatch;
    private double clock;
    private bool isVisible = true;
    private bool isLoading;

    public WebPage(Uri address, string html, Dictionary<string, string> storage, string language)
    {
        scripts = new(limit =>
        {
            limit.MaxStatements(MaxStatements).LimitRecursion(MaxDepth).LimitMemory(PageLimits.RunBytes);
            limit.Constraint(deadline).Constraints.RegexTimeout = PageLimits.RunTime;
        });
        this.address = address;
        Storage = storage;
        Language = language;
        document = new HtmlParser(new HtmlParserOptions(), BrowsingContext.New(Parsing)).ParseDocument(html);
        elements = [.. document.All];
        using var browser = new StreamReader(typeof(WebPage).Assembly.GetManifestResourceStream("browser.js")!);
        dispatch = scripts.Invoke(scripts.Evaluate(browser.ReadToEnd()), HostFunctions());
    }

    public IElement Body => document.Body!;

    public Dictionary<string, string> Storage { get; }

    public string Language { get; set; }

    public Queue<string> Messages { get; } = [];

    public Queue<PageRequest> Requests { get; } = [];

    public Queue<string> Faults { get; } = [];

    public bool ContentChanged { get; set; } = true;

    public bool StorageChanged { get; set; }

    /// <summary>Why the page has been stopped, for good; null while it runs.</summary>
    public string? Stopped { get; private set; }

    /// <summary>Runs the document's own scripts in order, fetching those that it only names.</summary>
    public async Task StartAsync(Func<Uri, Task<string>> download)
    {
        isLoading = true;
        foreach (var script in document.Scripts)
        {
            if (script.GetAttribute("src") is not { } source)
                Run(script.Text);
            else if (OwnAddress(source) is { } own)
                Run(await download(own));
            else
                Faults.Enqueue("It names a script of another origin.");
        }

        isLoading = false;
    }

    public void Run(string script) => Guard(() => scripts.Execute(script));

    public void Click(IElement element) => Call(dispatch, Handle(element), "click");

    public void Answer(PageRequest request, HttpReply reply) => Call(request.Answer, reply.Status, reply.Body);

    public void SetVisible(bool visible)
    {
        if (isVisible == visible)
            return;
        isVisible = visible;
        Call(dispatch, "document", "visibilitychange");
    }

    public void Advance(float seconds)
    {
        if (Stopped != null)
            return;
        clock += seconds;
        // Backwards, so that a timer set by a timer waits for the next frame.
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            var (due, action) = timers[i];
            if (due > clock)
                continue;
            timers.RemoveAt(i);
            Call(action);
        }
    }

    private void Call(JsValue function, params object[] arguments) => Guard(() =>
    {
        scripts.Invoke(function, arguments);
        scripts.Advanced.ProcessTasks();
    });

    private void Guard(Action run)
    {
        if (Stopped != null)
            return;
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        deadline.Begin(isLoading ? PageLimits.LoadTime : limits.TimeLeft(clock));
        try
        {
            run();
        }
        catch (MemoryLimitExceededException)
        {
            Stop("a script asked for too much memory at once");
        }
        catch (Exception fault) when (fault is TimeoutException or RegexMatchTimeoutException)
        {
            Stop("a script ran for too long");
        }
        catch (Exception fault) when (fault is JintException or DomException)
        {
            Faults.Enqueue(fault.Message);
        }
        finally
        {
            deadline.End();
        }

        if (!limits.Charge(GC.GetAllocatedBytesForCurrentThread() - allocated, clock))
            Stop("its scripts went on asking for memory");
        // Time spent while loading is the loading thread's, not the game's.
        if (!isLoading && !limits.Charge(Stopwatch.GetElapsedTime(started), clock))
            Stop("its scripts went on taking the game's time");
    }

    private void Stop(string reason)
    {
        Stopped ??= reason;
        timers.Clear();
        Messages.Clear();
        Requests.Clear();
    }

    private int Handle(IElement element) => elements.IndexOf(element);

    private Uri? OwnAddress(string path) =>
        Uri.TryCreate(address, path, out var target)
        && target.GetLeftPart(UriPartial.Authority) == address.GetLeftPart(UriPartial.Authority)
            ? target
            : null;

    private JsObject HostFunctions()
    {
        var host = new JsObject(scripts) { ["search"] = address.Query };
        Ask("language", _ => Language);
        Ask("hidden", _ => !isVisible);
        Ask("uuid", _ => Guid.NewGuid().ToString());
        Ask("select", a => JsonSerializer.Serialize(document.QuerySelectorAll($"{a[0]}").Select(Handle)));
        Ask("text", a => Element(a[0]).TextContent);
        Ask("attribute", a => Element(a[0]).GetAttribute($"{a[1]}") ?? JsValue.Null);
        Ask("stored", a => Storage.GetValueOrDefault($"{a[0]}") ?? JsValue.Null);
        Do("setText", a => SetText(Element(a[0]), $"{a[1]}"));
        Do("setHidden", a => SetHidden(Element(a[0]), a[1].AsBoolean()));
        Do("store", a => Store($"{a[0]}", TextOrNull(a[1])));
        Do("post", a => Messages.Enqueue($"{a[0]}"));
        Do("after", a => After(a[0].AsNumber(), a[1]));
        Do("request", a => Request($"{a[0]}", TextOrNull(a[1]), a[2]));
        return host;

        void Ask(string name, Func<JsValue[], JsValue> answer) =>
            host[name] = new ClrFunction(scripts, name, (_, arguments) => answer(arguments));

        void Do(string name, Action<JsValue[]> action) => Ask(name, arguments =>
        {
            action(arguments);
            return JsValue.Undefined;
        });

        IElement Element(JsValue handle) => elements[(int)handle.AsNumber()];

        static string? TextOrNull(JsValue value) => value.IsNull() ? null : $"{value}";
    }

    private void After(double seconds, JsValue action)
    {
        if (timers.Count < PageLimits.Timers)
            timers.Insert(0, (clock + seconds, action));
        else
            Stop("it set too many timers");
    }

    private void SetText(IElement element, string text)
    {
        ContentChanged |= element.TextContent != text;
        element.TextContent = text;
    }

    private void SetHidden(IElement element, bool hidden)
    {
        ContentChanged |= element.HasAttribute("hidden") != hidden;
        if (hidden)
            element.SetAttribute("hidden", "");
        else
            element.RemoveAttribute("hidden");
    }

    private void Store(string key, string? value)
    {
        StorageChanged = true;
        if (value is null)
            Storage.Remove(key);
        else
            Storage[key] = value;
    }

    private void Request(string path, string? form, JsValue answer)
    {
        if (OwnAddress(path) is { } target)
            Requests.Enqueue(new PageRequest(target, form, answer));
        else
            scripts.Invoke(answer, 0, "");
    }
}
