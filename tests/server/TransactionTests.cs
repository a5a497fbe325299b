/*
 * Checks that Transaction.Change refuses a statement whose parameters and values differ in number:
 * one value too many, one too few, and a value where no parameter exists.
 */
namespace Quorvane.Server.Tests;

public sealed class TransactionTests : IDisposable
{
    /// <summary>
    /// Created empty, so each case starts without tables.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("CREATE TABLE t (a INTEGER); INSERT INTO t VALUES (?1)", 2)]
    [InlineData("CREATE TABLE t (a INTEGER); INSERT INTO t VALUES (?1 + ?2)", 1)]
    [InlineData("CREATE TABLE t (a INTEGER)", 1)]
    public void A_value_that_no_parameter_takes_or_a_parameter_without_one_is_refused(string sql, int values)
    {
        using var tx = new Transaction(file);
        Assert.Throws<ArgumentException>(() => tx.Change(sql, [.. Enumerable.Repeat<object>(7L, values)]));
    }
}
