using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Quorvane.Server;

/// <summary>The fields of a URL-encoded post. Asking for a bad one throws <see cref="BadFieldException"/>.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields)
{
    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>Null, with the refusal's status set, when the body is too large or breaks off.</summary>
    public static async Task<Form?> ReadAsync(HttpContext context)
    {
        if (context.Request.ContentLength > MaxBodyBytes)
            return Refuse(context, StatusCodes.Status413PayloadTooLarge);
        // The web server would count a chunked body's framing too: the limit is on the form's own bytes.
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = null;
        try
        {
            using var bytes = new MemoryStream();
            var piece = new byte[16 * 1024];
            for (int read; (read = await context.Request.Body.ReadAsync(piece)) > 0;)
            {
                if (bytes.Length + read <= MaxBodyBytes)
                {
                    bytes.Write(piece, 0, read);
                    continue;
                }

                // Closed rather than read to its end, which would have no limit now.
                context.Response.Headers.Connection = "close";
                return Refuse(context, StatusCodes.Status413PayloadTooLarge);
            }

            bytes.Position = 0;
            using var body = new StreamReader(bytes);
            return new Form(QueryHelpers.ParseQuery(await body.ReadToEndAsync()));
        }
        catch (IOException fault)
        {
            return Refuse(context, (fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
        }
    }

    private static Form? Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return null;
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
