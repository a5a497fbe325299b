using System.Globalization;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quorvane.Server;

/// <summary>What a signed token is good for, and how long. One kind never passes for the other.</summary>
internal sealed record TokenKind(string Audience, TimeSpan Lifetime)
{
    public static readonly TokenKind Login = new("login", TimeSpan.FromDays(1));
    public static readonly TokenKind Cookie = new("cookie", TimeSpan.FromDays(30));
}

/// <summary>An account, as signed in with its current account token.</summary>
internal sealed record SignedIn(long Account, string Stamp);

/// <summary>Signs and checks the JSON web tokens that name an account, with the database's own key.</summary>
internal sealed class SignedTokens(Database database, TimeProvider clock)
{
    private const string StampClaim = "stamp";

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private SymmetricSecurityKey? key;

    private SymmetricSecurityKey Key =>
        key ??= new(database.Run(tx => tx.Rows("SELECT key FROM signing_key", row => (byte[])row[0])) is [var stored]
            ? stored
            : throw new StorageException("its signing key is gone"));

    public string Issue(TokenKind kind, SignedIn who) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Audience = kind.Audience,
        Expires = (clock.GetUtcNow() + kind.Lifetime).UtcDateTime,
        Claims = new Dictionary<string, object>
        {
            ["sub"] = who.Account.ToString(CultureInfo.InvariantCulture),
            [StampClaim] = who.Stamp,
        },
        SigningCredentials = new SigningCredentials(Key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>Who the token names; null when it is missing, forged or expired.</summary>
    /// <remarks>Whether its stamp is still the account's is for the caller's transaction to see.</remarks>
    public async Task<SignedIn?> VerifyAsync(TokenKind kind, string? token)
    {
        var result = await handler.ValidateTokenAsync(token ?? "", new TokenValidationParameters
        {
            IssuerSigningKey = Key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = kind.Audience,
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
        });
        return result.IsValid && result.Claims.TryGetValue(StampClaim, out var stamp) && stamp is string text
            ? new(long.Parse((string)result.Claims["sub"], CultureInfo.InvariantCulture), text)
            : null;
    }
}
