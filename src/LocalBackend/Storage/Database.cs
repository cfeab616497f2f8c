using Dapper;
using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>
/// The SQLite file. Parameters come from an anonymous object; a row is read into a tuple (by position) or a class with setters
/// (<c>item_id</c> fills <c>ItemId</c>). A <see cref="DateTime"/> is stored as milliseconds, an enumeration as its number.
/// </summary>
public sealed class Database : IDisposable
{
    private const int MaxRemembered = 4096;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly Dictionary<object, object?> remembered = [];
    private int changesWhenRemembered;
    private bool inTransaction;
    private bool begun;

    static Database()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        SqlMapper.RemoveTypeMap(typeof(DateTime));
        SqlMapper.RemoveTypeMap(typeof(DateTime?));
        SqlMapper.AddTypeHandler(new UnixTimeHandler());
    }

    public Database(string path)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
        begin = new SqliteCommand("BEGIN", connection);
        commit = new SqliteCommand("COMMIT", connection);
        try
        {
            connection.Open();

            // SQLite's own folds A to Z only, which would let two names in any other script differ by case alone.
            connection.CreateCollation("NOCASE", StringComparer.OrdinalIgnoreCase.Compare);

            // The exclusive lock keeps a second backend off the file; the write-ahead log makes a commit survive a kill.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
            Migrations.Apply(this);
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new StartupException(error.SqliteErrorCode == SQLitePCL.raw.SQLITE_BUSY
                ? $"Another backend is already running on {Path.GetDirectoryName(path)}; close it or choose another folder with --data."
                : $"The database {path} cannot be used ({error.Message.TrimEnd('.')}).");
        }
    }

    private int TotalChanges => SQLitePCL.raw.sqlite3_total_changes(connection.Handle);

    /// <summary>The connection for a statement, with the transaction that it is part of begun.</summary>
    private SqliteConnection Statement
    {
        get
        {
            if (inTransaction && !begun)
            {
                begin.ExecuteNonQuery();
                begun = true;
            }

            return connection;
        }
    }

    /// <summary>
    /// Runs the work alone and in one transaction; an exception undoes all of it. SQLite is told of the transaction at the
    /// work's first statement, so that work answered wholly from <see cref="Remember"/> costs it nothing. Work run within
    /// the work joins its transaction.
    /// </summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            if (inTransaction)
                return work();

            inTransaction = true;
            try
            {
                var result = work();
                if (begun)
                    commit.ExecuteNonQuery();

                return result;
            }
            catch
            {
                remembered.Clear();
                if (begun && SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    connection.Execute("ROLLBACK TRANSACTION");

                throw;
            }
            finally
            {
                inTransaction = begun = false;
            }
        }
    }

    /// <summary>
    /// What the read gave for that key before, if no row has changed since. For what is polled: the read must depend on
    /// nothing but the key and the database, and its result must not be changed.
    /// </summary>
    public T Remember<T>(object key, Func<T> read)
    {
        var changes = TotalChanges;
        if (changes != changesWhenRemembered || remembered.Count >= MaxRemembered)
        {
            remembered.Clear();
            changesWhenRemembered = changes;
        }

        return (T)(remembered.TryGetValue(key, out var known) ? known : remembered[key] = read())!;
    }

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(string sql, object? parameters = null) => Statement.Execute(sql, parameters);

    /// <summary>A frequent write that keeps what is remembered. No read given to <see cref="Remember"/> may look at its columns.</summary>
    public void ExecuteKeepingRemembered(string sql, object parameters)
    {
        var before = TotalChanges;
        Execute(sql, parameters);
        changesWhenRemembered += TotalChanges - before;
    }

    public List<T> Query<T>(string sql, object? parameters = null) => Statement.Query<T>(sql, parameters).AsList();

    /// <summary>The first row or value, or the type's default when there is none.</summary>
    public T? Find<T>(string sql, object? parameters = null) => Statement.QueryFirstOrDefault<T>(sql, parameters);

    public bool Exists(string sql, object? parameters = null) => Statement.ExecuteScalar(sql, parameters) is not null;

    /// <summary>How many instructions SQLite runs for the work: a measure of cost that no other load on the machine disturbs.</summary>
    public long CountSteps(Action work)
    {
        long steps = 0;
        SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, 1, Count, null);
        try
        {
            work();
            return steps;
        }
        finally
        {
            SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, 0, null, null);
        }

        int Count(object _)
        {
            steps++;
            return SQLitePCL.raw.SQLITE_OK;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            begin.Dispose();
            commit.Dispose();
            connection.Dispose();
        }
    }
}
