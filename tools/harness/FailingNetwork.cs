namespace Quorvane.Harness;

/// <summary>The real network with a hand on the wire. It opens no browser.</summary>
public sealed class FailingNetwork : Network
{
    private readonly List<Action> held = [];

    /// <summary>While true no request arrives, and the machine knows that it is offline.</summary>
    public bool IsDown { get; set; }

    /// <summary>While true requests arrive, and their replies wait for <see cref="Release"/>.</summary>
    public bool HoldsReplies { get; set; }

    /// <summary>By the last part of an address, such as "login.php": what becomes of the server's reply.</summary>
    public Dictionary<string, Func<HttpReply, HttpReply>> Tampering { get; } = [];

    public List<(string Name, string? Form)> Sent { get; } = [];

    public List<string> Browsed { get; } = [];

    public void Release()
    {
        HoldsReplies = false;
        var replies = held.ToArray();
        held.Clear();
        Array.ForEach(replies, deliver => deliver());
    }

    public override bool IsReachable(Uri address) => !IsDown;

    public override void OpenInBrowser(Uri address) => Browsed.Add(address.OriginalString);

    public override void Send(Uri address, string? form, Action<HttpReply> then)
    {
        var name = address.Segments[^1];
        Sent.Add((name, form));
        if (IsDown)
            Background.Run(() => HttpReply.None, then);
        else
            base.Send(address, form, Arrive);

        void Arrive(HttpReply reply)
        {
            if (HoldsReplies)
                held.Add(() => Arrive(reply));
            else
                then(Tampering.TryGetValue(name, out var tamper) ? tamper(reply) : reply);
        }
    }
}
