namespace QuorvaneNetwork;

/// <summary>The view that shows the launcher page, and the meaning of the page's messages.</summary>
public abstract class LumethWebview(LumethLauncher owner)
{
    /// <summary>The name of the object that holds the view.</summary>
    public const string ObjectName = "LumethWebView";

    // A player follows a link or two; a page that opens more is stopped.
    private const int AddressesAMinute = 5;

    private readonly Queue<float> opened = [];

    public sealed record MessageJson(string? key, string? value);

    protected LumethLauncher Owner => owner;

    public abstract bool InitializeWebview(string productId, LumethLauncher.Lumeth_Option options);

    /// <summary>In pixels.</summary>
    public abstract void SetMargins(int left, int top, int right, int bottom);

    public abstract void OnFullScreen();

    public abstract void SetVisibility(bool visible);

    public abstract bool GetVisibility();

    public abstract void EvaluateJS(string script);

    /// <summary>Ends the page, which then reports an error.</summary>
    public abstract void Stop(string reason);

    public void OnError() => owner.OnNetworkErrorCallback();

    public void OnJSCallback(MessageJson message)
    {
        // Never the value: it may be a token.
        Log.Info($"On Lumeth Command : {message.key}");
        var value = message.value ?? "";
        switch (message.key)
        {
            case "nic": owner.SetAccountNickName(value); break;
            case "ano": owner.SetAccountNo(value); break;
            case "tok": owner.SetAccountToken(value); break;
            case "logout": owner.OnLogoutCall(); break;
            case "url": OpenAddress(value); break;
            case "server": owner.OnServerEvent(value); break;
            case "toast": owner.ShowToast(value); break;
            case "hide": LumethLauncher.OnHideScreen(); break;
            case "oAuth": owner.OnReqOAuth(value); break;
            case "state": owner.SetLumethState(value); break;
            case "auth": owner.OnAuthCommand(value); break;
            case "jwt": owner.OnJWT(value); break;
            case "screenshot": LumethLauncher.ClickScreenShot(); break;
            case "links": owner.OnLinks(value); break;
            case "Termsofuse" or "NickSetBox" when !GetVisibility(): SetVisibility(true); break;
        }
    }

    private void OpenAddress(string address)
    {
        while (opened.TryPeek(out var time) && time < Time.RealNow - 60)
            opened.Dequeue();
        opened.Enqueue(Time.RealNow);
        if (opened.Count > AddressesAMinute)
            Stop("it opened too many addresses");
        else
            Owner.OnURLOpen(address);
    }
}
