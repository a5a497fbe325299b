/*
 * Serves the launcher page's two POST requests: one trades a device secret for a guest account and
 * token, the other trades those for a signed login token. Both pass through AnswerAsync, which
 * reads the form, checks the product and sets the status, so a handler just returns its reply,
 * returns null to refuse, or throws.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quorvane.Server;

/// <summary>What the launcher page calls: signing in as a guest, and a token for the game's login.</summary>
internal sealed class LauncherApi(Database database, SignedTokens tokens, string productId)
{
    private const int MinDeviceLength = 32;

    public void Map(Routes routes)
    {
        routes.MapPost("/sdk2/guest", context => AnswerAsync(context, SignInGuest));
        routes.MapPost("/sdk2/jwt", context => AnswerAsync(context, IssueLoginToken));
    }

    private JsonObject SignInGuest(Form form)
    {
        var device = form.Text("device");
        // The page sends a UUID of 36 characters, which passes; a shorter secret ends in a 400
        // before an account is made.
        if (device.Length < MinDeviceLength)
            throw new BadFieldException("device");
        var (account, token) = database.Run(tx => new Guests(tx).SignIn(device));
        // The number is padded to four digits: account 7 is Guest0007, and 12345 is Guest12345.
        return new() { ["ano"] = $"{account}", ["tok"] = token, ["nic"] = $"Guest{account:0000}" };
    }

    private JsonObject? IssueLoginToken(Form form)
    {
        var (account, token) = (form.Number("ano", 1), form.Text("tok"));
        // One transaction covers both calls, so the stamp belongs to the very token that was
        // checked. Null becomes a 403, on which the page drops its account.
        return database.Run(tx => new Guests(tx) is var guests && guests.Holds(account, token) ? guests.Stamp(account) : null)
            is { } stamp
            ? new() { ["jwt"] = tokens.Issue(TokenKind.Login, new(account, stamp)) }
            : null;
    }

    private async Task AnswerAsync(HttpContext context, Func<Form, JsonObject?> answer)
    {
        if (await Form.ReadAsync(context) is not { } form)
            return;
        try
        {
            if (form.Text("pid") == productId && answer(form) is { } reply)
                await context.Response.WriteJsonAsync(reply);
            else
                context.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        catch (BadFieldException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (StorageException)
        {
            // Not a 4xx: the page would take that for a bad token and sign the player out.
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }
}
