using SQLitePCL;

namespace Quorvane.Server;

/// <summary>One transaction on its own connection. Values reach SQL only as the parameters ?1, ?2 and so on.</summary>
internal sealed class Transaction : IDisposable
{
    private const int WaitForLockMs = 5000;

    private readonly sqlite3 connection;

    static Transaction() => Batteries_V2.Init();

    /// <exception cref="StorageException">The file cannot be opened, or another process holds it too long.</exception>
    public Transaction(string file)
    {
        var opened = raw.sqlite3_open_v2(file, out connection, raw.SQLITE_OPEN_READWRITE, null);
        try
        {
            Check(opened, connection);
            raw.sqlite3_busy_timeout(connection, WaitForLockMs);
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
        var changed = 0;
        for (var rest = sql; Prepare(rest, values, out rest) is { } statement;)
        {
            using (statement)
            {
                while (Step(statement))
                {
                }

                if (raw.sqlite3_stmt_readonly(statement) == 0)
                    changed += raw.sqlite3_changes(connection);
            }
        }

        return changed > 0;
    }

    /// <summary>The first value of the first row; null without one.</summary>
    public long? Number(string sql, params object[] values) =>
        Rows(sql, row => row[0] as long?, values) is [var first, ..] ? first : null;

    public List<T> Rows<T>(string sql, Func<Row, T> read, params object[] values)
    {
        using var statement = Prepare(sql, values, out _) ?? throw new ArgumentException("No statement.", nameof(sql));
        var rows = new List<T>();
        while (Step(statement))
            rows.Add(read(new(statement)));
        return rows;
    }

    public void Commit() => Change("COMMIT");

    /// <summary>Closing the connection undoes whatever was not committed.</summary>
    public void Dispose() => connection.Dispose();

    // Null when only blanks or comments are left.
    private sqlite3_stmt? Prepare(string sql, object[] values, out string rest)
    {
        var statement = default(sqlite3_stmt);
        for (rest = sql; rest.Length > 0 && statement is null or { IsInvalid: true };)
        {
            statement?.Dispose();
            Check(raw.sqlite3_prepare_v2(connection, rest, out statement, out rest), connection);
        }

        if (statement is null or { IsInvalid: true })
        {
            statement?.Dispose();
            return null;
        }

        var count = raw.sqlite3_bind_parameter_count(statement);
        for (var i = 0; i < values.Length && i < count; i++)
            Check(Bind(statement, i + 1, values[i]), connection);
        return statement;
    }

    private static int Bind(sqlite3_stmt statement, int index, object value) => value switch
    {
        string text => raw.sqlite3_bind_text(statement, index, text),
        // An empty array is still a blob, not null.
        byte[] { Length: 0 } => raw.sqlite3_bind_zeroblob(statement, index, 0),
        byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
        Enum number => raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(number)),
        long or int => raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(value)),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    private bool Step(sqlite3_stmt statement) => raw.sqlite3_step(statement) switch
    {
        raw.SQLITE_ROW => true,
        raw.SQLITE_DONE => false,
        var code => throw Fault(code, connection),
    };

    private static void Check(int code, sqlite3 connection)
    {
        if (code != raw.SQLITE_OK)
            throw Fault(code, connection);
    }

    private static StorageException Fault(int code, sqlite3 connection) =>
        new($"SQLite error {code}: {raw.sqlite3_errmsg(connection).utf8_to_string()}");
}

/// <summary>The row that a statement has stepped to.</summary>
internal readonly struct Row(sqlite3_stmt statement)
{
    /// <summary>A long, a double, a string, a byte array, or <see cref="DBNull"/>.</summary>
    public object this[int column] => raw.sqlite3_column_type(statement, column) switch
    {
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, column),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, column),
        raw.SQLITE_TEXT => GetString(column),
        raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, column).ToArray(),
        _ => DBNull.Value,
    };

    public long GetInt64(int column) => raw.sqlite3_column_int64(statement, column);

    public int GetInt32(int column) => checked((int)GetInt64(column));

    public string GetString(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string();
}
