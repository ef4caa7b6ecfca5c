using Microsoft.Data.Sqlite;

namespace Dravn.Backend.Storage;

/// <summary>The one SQLite file of a data folder, held for this process alone. Transactions run one at a time.</summary>
internal sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const int Version = 1;

    // "DRVN", so that somebody else's database is never taken for a save.
    private const int ApplicationId = 0x4452564E;

    private readonly Lock _gate = new();
    private readonly FileStream _folderLock;
    private readonly string _path;
    private readonly SqliteConnection _connection;
    private readonly SaveTables _tables;

    private SaveFile(FileStream folderLock, string path)
    {
        _folderLock = folderLock;
        _path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _tables = new SaveTables(_connection);
    }

    /// <summary>Opens the folder's save, or starts one. Nothing is written to a file that fails its checks.</summary>
    public static SaveFile Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        var save = new SaveFile(FolderLock.Take(folder), Path.Combine(folder, FileName));
        try
        {
            save.Connect();
            return save;
        }
        catch (SqliteException error)
        {
            save.Dispose();
            throw IsDiskTrouble(error)
                ? new BackendStartException(StartFailure.FolderNotWritable, folder, error)
                : new BackendStartException(StartFailure.SaveDamaged, save._path, error);
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work as one transaction: on disk when this returns, and undone when it throws.</summary>
    public T Transact<T>(Func<SaveTables, T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(_tables);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
            _folderLock.Dispose();
        }
    }

    private void Connect()
    {
        _connection.Open();
        Run("PRAGMA locking_mode = EXCLUSIVE");

        var isNew = Run("SELECT count(*) FROM sqlite_schema") is 0L;
        if (!isNew)
        {
            Check();
        }

        Run("PRAGMA journal_mode = WAL");

        // Stamping the version at every start finds a read-only or full disk now, rather than at the player's first move.
        Run($"""
            PRAGMA synchronous = FULL;
            BEGIN;
            {(isNew ? SaveTables.Schema : "")}
            PRAGMA application_id = {ApplicationId};
            PRAGMA user_version = {Version};
            COMMIT;
            """);
    }

    private void Check()
    {
        var isOurs = Run("PRAGMA application_id") is (long)ApplicationId;
        if (isOurs && Run("PRAGMA user_version") is > (long)Version)
        {
            throw new BackendStartException(StartFailure.SaveTooNew, _path);
        }

        if (!isOurs || Run("PRAGMA integrity_check") is not "ok" || !_tables.ReadPlayers().TrueForAll(Accounts.IsReadable))
        {
            throw new BackendStartException(StartFailure.SaveDamaged, _path);
        }
    }

    /// <summary>A statement that answers has to be run alone: the driver swallows the errors of any that follow it.</summary>
    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }

    public static bool IsDiskTrouble(SqliteException error) => error.SqliteErrorCode
        is SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_IOERR
        or SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_CANTOPEN;
}
