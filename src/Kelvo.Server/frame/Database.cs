using Microsoft.Data.Sqlite;

namespace com.kelvo.server;

/// <summary>The server's one SQLite connection. It is used only inside <see cref="Transact"/>, one caller at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SchemaVersion = 1;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    /// <param name="mustExist">True once the server has run in this folder: an empty file is then damage, not a first start.</param>
    public Database(string path, IEnumerable<string> schema, bool mustExist)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        try
        {
            _connection.Open();
            Check(path, mustExist);
            RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            Transact(() => RunScript($"{string.Join(";\n", schema)}; PRAGMA user_version = {SchemaVersion};"));
            RunScript("PRAGMA wal_checkpoint(TRUNCATE);");
        }
        catch (Exception cause) when (cause is SqliteException or ServerStartException)
        {
            _connection.Dispose();
            throw cause as ServerStartException ?? Damaged(path, cause.Message);
        }
    }

    /// <summary>Runs work that either happens whole or not at all.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs work inside the transaction under way. Should it throw, what it wrote is undone, and the rest stays.</summary>
    public T Attempt<T>(Func<T> work)
    {
        RunScript("SAVEPOINT attempt");
        try
        {
            var result = work();
            RunScript("RELEASE attempt");
            return result;
        }
        catch
        {
            RunScript("ROLLBACK TO attempt; RELEASE attempt");
            throw;
        }
    }

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(Sql sql)
    {
        using var command = Command(sql.ToString(), sql.Values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Sql sql)
    {
        using var command = Command(sql.ToString(), sql.Values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(Rows.Read<T>(reader));
        }

        return rows;
    }

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? Find<T>(Sql sql) => Query<T>(sql).FirstOrDefault();

    public bool Any(Sql sql)
    {
        using var command = Command(sql.ToString(), sql.Values);
        return command.ExecuteScalar() is not null;
    }

    /// <summary>Inserts a record, or updates the row with its key. The columns are its constructor's parameters.</summary>
    public T Save<T>(T row) where T : IRow
    {
        var columns = typeof(T).GetConstructors().Single().GetParameters().Select(part => part.Name!).ToList();
        using var command = Command(
            $"""
            INSERT INTO {T.Table} ({string.Join(", ", columns.Select(name => $"\"{name}\""))})
            VALUES ({string.Join(", ", columns.Select((_, i) => $"$p{i}"))})
            ON CONFLICT DO UPDATE SET {string.Join(", ", columns.Select(name => $"\"{name}\" = excluded.\"{name}\""))}
            """,
            [.. columns.Select(name => typeof(T).GetProperty(name)!.GetValue(row))]);
        command.ExecuteNonQuery();
        return row;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private static ServerStartException Damaged(string path, string reason) =>
        new($"The server's database '{path}' is damaged ({reason}). Restore it, or move its folder away to start afresh.");

    private void Check(string path, bool mustExist)
    {
        var version = Find<int>($"PRAGMA user_version");
        if (version > SchemaVersion)
        {
            throw new ServerStartException($"The server's database '{path}' was written by a newer version of Kelvo.");
        }

        if (version == 0 && mustExist)
        {
            throw Damaged(path, "it is empty");
        }

        if (Find<string>($"PRAGMA quick_check(1)") is not "ok" and var finding)
        {
            throw Damaged(path, finding?.ReplaceLineEndings(" ") ?? "it cannot be checked");
        }
    }

    private int RunScript(string script)
    {
        using var command = Command(script, []);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string text, List<object?> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = text;
        for (var i = 0; i < values.Count; i++)
        {
            command.Parameters.AddWithValue($"$p{i}", Rows.ToColumn(values[i]));
        }

        return command;
    }
}

/// <summary>A record that mirrors a row of a table.</summary>
internal interface IRow
{
    static abstract string Table { get; }
}
