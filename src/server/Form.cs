using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Quorvane.Server;

/// <summary>The fields of a URL-encoded post. Asking for a bad one throws <see cref="BadFieldException"/>.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields)
{
    /// <summary>Null, with the refusal's status set, when the body is too large or breaks off.</summary>
    public static async Task<Form?> ReadAsync(HttpContext context)
    {
        try
        {
            using var body = new StreamReader(context.Request.Body);
            return new Form(QueryHelpers.ParseQuery(await body.ReadToEndAsync()));
        }
        catch (IOException fault)
        {
            context.Response.StatusCode =
                (fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return null;
        }
    }

    /// <summary>A field may be repeated, but only with one value; otherwise it counts as missing.</summary>
    public string? Optional(string name) =>
        fields.TryGetValue(name, out var values) && values.All(value => value == values[0]) ? values[0] : null;

    public string Text(string name) => Optional(name) ?? throw new BadFieldException(name);

    public int Number(string name, int min, int max = int.MaxValue) =>
        Parse(name, Text(name)) is var number && number >= min && number <= max
            ? number
            : throw new BadFieldException(name);

    public int[] Numbers(string name) => [.. Text(name).Split(',').Select(part => Parse(name, part))];

    private static int Parse(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BadFieldException(name);
}

/// <summary>A field of a request is missing or holds what it may not.</summary>
internal sealed class BadFieldException(string field) : Exception($"Bad field {field}.");
