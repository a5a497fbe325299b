using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>One transaction on its own connection. Values reach SQL only as the parameters ?1, ?2 and so on.</summary>
internal sealed partial class Transaction : IDisposable
{
    private readonly SqliteConnection connection;

    /// <exception cref="SqliteException">The file cannot be opened, or another process holds it over 5 s.</exception>
    public Transaction(string file)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = 5,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            Change("PRAGMA synchronous = EXTRA; BEGIN IMMEDIATE");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs each statement of the text and says whether one changed a row.</summary>
    public bool Change(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The first value of the first row; null without one.</summary>
    public long? Number(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() as long?;
    }

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Commit() => Change("COMMIT");

    /// <summary>Closing the connection undoes whatever was not committed.</summary>
    public void Dispose() => connection.Dispose();

    // SQLite leaves a parameter without a value null, and a value without a parameter unused: both are slips.
    private SqliteCommand Command(string sql, object[] values)
    {
        var taken = Parameter().Matches(sql).Select(found => int.Parse(found.Groups[1].Value)).DefaultIfEmpty().Max();
        if (taken != values.Length)
            throw new ArgumentException($"The statement takes {taken} values, not {values.Length}.", nameof(values));

        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }

    [GeneratedRegex(@"\?(\d+)")]
    private static partial Regex Parameter();
}
