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

/// <summary>Signs and checks the JSON web tokens that name an account, with the database's own key.</summary>
internal sealed class SignedTokens(Database database, TimeProvider clock)
{
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private SymmetricSecurityKey? key;

    private SymmetricSecurityKey Key =>
        key ??= new(database.Run(tx => tx.Rows("SELECT key FROM signing_key", row => (byte[])row[0])) is [var stored]
            ? stored
            : throw new StorageException("its signing key is gone"));

    public string Issue(TokenKind kind, long account) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Audience = kind.Audience,
        Expires = (clock.GetUtcNow() + kind.Lifetime).UtcDateTime,
        Claims = new Dictionary<string, object> { ["sub"] = account.ToString(CultureInfo.InvariantCulture) },
        SigningCredentials = new SigningCredentials(Key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The account that the token names; null when it is missing, forged or expired.</summary>
    public async Task<long?> VerifyAsync(TokenKind kind, string? token)
    {
        var result = await handler.ValidateTokenAsync(token ?? "", new TokenValidationParameters
        {
            IssuerSigningKey = Key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = kind.Audience,
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
        });
        return result.IsValid ? long.Parse((string)result.Claims["sub"], CultureInfo.InvariantCulture) : null;
    }
}
