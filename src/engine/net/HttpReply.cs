namespace Quorvane.Engine;

/// <summary>What a request came to. The status is 0 when no whole answer arrived.</summary>
public readonly record struct HttpReply(int Status, string Body)
{
    public static readonly HttpReply None = new(0, "");

    public bool IsOk => Status is >= 200 and < 300;
}
