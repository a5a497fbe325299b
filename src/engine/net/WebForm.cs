namespace Quorvane.Engine;

/// <summary>The fields of a form post, in the order they were added. A name may be repeated.</summary>
public sealed class WebForm
{
    public const string MediaType = "application/x-www-form-urlencoded";

    private readonly List<string> fields = [];

    public WebForm Add(string name, string value)
    {
        fields.Add($"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}");
        return this;
    }

    public WebForm Add(string name, int value) => Add(name, FormattableString.Invariant($"{value}"));

    public string Encode() => string.Join('&', fields);
}
