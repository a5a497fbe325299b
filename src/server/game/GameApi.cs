/*
 * Answers the game's POST requests, with one route for each name in GameEndpoints.ByName.
 * AnswerAsync reads the form, RunAsync proves the account and runs the endpoint in one database
 * transaction, and the result goes out in an envelope whose "api" array holds one row on success
 * and none otherwise. Login is proven by the jwt field and earns a cookie; the other endpoints are
 * proven by that cookie, so a client has to log in first.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quorvane.Server;

/// <summary>What all of the game's endpoints share: who is asking, one transaction, and the reply's envelope.</summary>
internal sealed class GameApi(Database database, SignedTokens tokens, TimeProvider clock)
{
    private const string CookieName = "login";

    private enum Result
    {
        Ok = 0,
        LoggedOut = 4,
        BadField = 11,
        StorageFault = 24,
    }

    public void Map(Routes routes)
    {
        foreach (var name in GameEndpoints.ByName.Keys)
            routes.MapPost($"/{name}", context => AnswerAsync(context, name));
    }

    private async Task AnswerAsync(HttpContext context, string name)
    {
        if (await Form.ReadAsync(context) is not { } form)
            return;
        var rows = new JsonArray();
        var result = await RunAsync(context, name, form, rows);
        await context.Response.WriteJsonAsync(new JsonObject
        {
            ["rs"] = (int)result,
            ["uri"] = name,
            ["op"] = 0,
            ["ts"] = clock.GetUtcNow().ToUnixTimeSeconds(),
            ["api"] = rows,
        });
    }

    private async Task<Result> RunAsync(HttpContext context, string name, Form form, JsonArray rows)
    {
        var isLogin = name == GameEndpoints.LoginName;
        // Token checks belong inside the try too: the first one reads the signing key from the
        // database and can throw StorageException.
        try
        {
            var proven = isLogin
                ? await tokens.VerifyAsync(TokenKind.Login, form.Optional("jwt"))
                : await tokens.VerifyAsync(TokenKind.Cookie, context.Request.Cookies[CookieName]);
            if (proven is not { } who || form.Optional("account_no") != $"{who.Account}")
                return Result.LoggedOut;

            // A token signed before the device signed in again has ended with the account token it was signed for.
            var row = database.Run(tx => new Guests(tx).Stamp(who.Account) == who.Stamp
                ? GameEndpoints.ByName[name](new Account(tx, who.Account), form)
                : null);
            // Null means that the stamps differed, in which case the endpoint did not run.
            if (row is null)
                return Result.LoggedOut;
            row.Insert(0, "uri", name);
            rows.Add(row);
            // The cookie is a header, so it has to be set before AnswerAsync writes the body.
            if (isLogin)
                SetCookie(context, who);
            return Result.Ok;
        }
        catch (BadFieldException)
        {
            return Result.BadField;
        }
        catch (StorageException)
        {
            return Result.StorageFault;
        }
    }

    /// <summary>
    /// MaxAge matches the lifetime of the token inside, so both end after 30 days.
    /// </summary>
    private void SetCookie(HttpContext context, SignedIn who) =>
        context.Response.Cookies.Append(CookieName, tokens.Issue(TokenKind.Cookie, who), new CookieOptions
        {
            HttpOnly = true,
            Secure = context.Request.IsHttps,
            SameSite = SameSiteMode.Strict,
            MaxAge = TokenKind.Cookie.Lifetime,
        });
}
