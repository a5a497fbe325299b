using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Server;

/// <summary>Guest accounts: one for each device secret, each with its current account token.</summary>
internal sealed class Guests(Transaction tx)
{
    /// <summary>Finds or makes the device's account and gives it a new token, which ends the one before.</summary>
    public (long Account, string Token) SignIn(string device)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var account = tx.Number("SELECT id FROM accounts WHERE device_hash = ?1", Hash(device)) ?? Create(device);
        tx.Change("UPDATE accounts SET token_hash = ?2 WHERE id = ?1", account, Hash(token));
        return (account, token);
    }

    public bool Holds(long account, string token) =>
        tx.Number("SELECT id FROM accounts WHERE id = ?1 AND token_hash = ?2", account, Hash(token)) is not null;

    /// <summary>
    /// What the login tokens and cookies signed for the account's current token carry, so that signing in again ends
    /// them too. It tells nothing of the token itself.
    /// </summary>
    public string? Stamp(long account) =>
        tx.Rows("SELECT token_hash FROM accounts WHERE id = ?1", row => (byte[])row[0], account) is [var hash]
            ? Convert.ToHexString(SHA256.HashData(hash), 0, 16)
            : null;

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private long Create(string device)
    {
        tx.Change("INSERT INTO accounts (device_hash, token_hash) VALUES (?1, x'')", Hash(device));
        var account = new Account(tx, tx.Number("SELECT last_insert_rowid()")!.Value);
        account.SendMail(CashItem.TimeMachine, 5, MailTexts.Welcome);
        account.SendMail(CashItem.Drink, 3, MailTexts.Drinks);
        return account.Id;
    }
}
