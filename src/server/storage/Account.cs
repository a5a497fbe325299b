/*
 * Reads and changes the rows of one account, binding its id as ?1 in each statement. Nothing here
 * commits: the changes last only when the transaction's owner does so, and calls made in one
 * transaction stand or fall together. Mail waits in its own table from SendMail until Deliver
 * turns it into counted items.
 */
using System.Security.Cryptography;

namespace Quorvane.Server;

internal sealed record Mail(long Id, CashItem Item, int Count, string Text);

/// <summary>One account's data within a transaction. It is all that an endpoint gets to see.</summary>
internal sealed class Account(Transaction tx, long id)
{
    public long Id => id;

    /// <summary>
    /// Without rows, max still gives one row holding NULL, which Number reads as null, hence 0.
    /// </summary>
    public long LastQuestOrder => tx.Number("SELECT max(quest_order) FROM cleared_quests WHERE account = ?1", id) ?? 0;

    /// <summary>True the first time only.</summary>
    public bool MarkPlayed() => tx.Change("UPDATE accounts SET has_played = 1 WHERE id = ?1 AND has_played = 0", id);

    public long Count(CashItem item) =>
        tx.Number("SELECT count FROM items WHERE account = ?1 AND item = ?2", id, item) ?? 0;

    /// <summary>False, with nothing taken, when the account has too few.</summary>
    public bool Spend(CashItem item, int count) => tx.Change(
        "UPDATE items SET count = count - ?3 WHERE account = ?1 AND item = ?2 AND count >= ?3", id, item, count);

    /// <summary>
    /// The checksum is stored beside the record so that Saves can tell a damaged one.
    /// </summary>
    public void Save(int slot, byte[] record) =>
        tx.Change("INSERT OR REPLACE INTO saves VALUES (?1, ?2, ?3, ?4)", id, slot, record, SHA256.HashData(record));

    /// <summary>
    /// One bad record fails the whole list. Within Database.Run the exception also counts as an
    /// IOException, so the file is checked again before the next work.
    /// </summary>
    public List<(int Slot, byte[] Record)> Saves() => tx.Rows(
        "SELECT slot, record, checksum FROM saves WHERE account = ?1 ORDER BY slot",
        row => row[1] is byte[] record && row[2] is byte[] checksum && SHA256.HashData(record).SequenceEqual(checksum)
            ? (row.GetInt32(0), record)
            : throw new StorageException($"slot {row[0]} of account {id} fails its checksum"),
        id);

    public void SendMail(CashItem item, int count, string text) =>
        tx.Change("INSERT INTO mails (account, item, count, text) VALUES (?1, ?2, ?3, ?4)", id, item, count, text);

    public List<Mail> Mails() => tx.Rows(
        "SELECT id, item, count, text FROM mails WHERE account = ?1 ORDER BY id",
        row => new Mail(row.GetInt64(0), (CashItem)row.GetInt64(1), (int)row.GetInt64(2), row.GetString(3)),
        id);

    public void Deliver(Mail mail)
    {
        tx.Change("DELETE FROM mails WHERE account = ?1 AND id = ?2", id, mail.Id);
        // The first of an item makes its row; later ones add to it, so 3 held and 5 mailed give 8.
        tx.Change(
            "INSERT INTO items VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET count = count + ?3",
            id, mail.Item, mail.Count);
    }

    /// <summary>
    /// A row that clashes with a stored one is dropped, and the earlier record stays.
    /// </summary>
    public void RecordQuest(int order, int quest, int startOrder, int playSeconds) => tx.Change(
        "INSERT OR IGNORE INTO cleared_quests VALUES (?1, ?2, ?3, ?4, ?5)", id, order, quest, startOrder, playSeconds);
}
