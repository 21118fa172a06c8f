using Microsoft.Data.Sqlite;

namespace RollingRescue.Engine.Store;

/// <summary>Creates, recognises and reads the progress table. Anything unexpected is reported as damage.</summary>
internal static class ProgressSchema
{
    public const string Table = "progress";

    // Stored in PRAGMA user_version so a later format can migrate, and an older game won't clobber it.
    public const int Version = 1;

    public const string UpsertSql =
        "INSERT INTO progress (key, value) VALUES ($key, $value) " +
        "ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    public static void CheckIntegrity(SqliteConnection connection)
    {
        var problems = new List<string>();
        using (var command = Command(connection, "PRAGMA integrity_check"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                problems.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
        }
        if (problems.Count != 1 || problems[0] != "ok")
        {
            // SQLite lists one problem a row, and a row may hold several lines: the first line of the
            // first problem, and how many more there are, make a message that fits on one line.
            var lines = problems.SelectMany(p => p.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                .Where(line => !line.StartsWith("***", StringComparison.Ordinal)).ToList();
            var first = lines.FirstOrDefault() ?? "no result";
            var more = lines.Count > 1 ? $" (and {lines.Count - 1} other problem{(lines.Count == 2 ? "" : "s")})" : "";
            throw new ProgressFileDamagedException("integrity check failed: " + first + more);
        }
    }

    /// <summary>Creates the table in an empty file, or checks that an existing file is ours.</summary>
    public static void CreateOrRecognise(SqliteConnection connection)
    {
        var objects = UserObjects(connection);
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"));
        if (objects.Count == 0 && version == 0)
        {
            // STRICT makes SQLite itself refuse a non-integer value, on top of our own check when loading.
            Execute(connection, "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, value INTEGER NOT NULL) STRICT");
            Execute(connection, $"PRAGMA user_version = {Version}");
            return;
        }
        if (version > Version)
            throw new ProgressFileTooNewException(version);
        if (version != Version)
            throw new ProgressFileDamagedException($"it is not a Rolling Rescue progress file (format {version})");
        if (objects.Count != 1 || objects[0] != "table " + Table)
            throw new ProgressFileDamagedException("it is not a Rolling Rescue progress file (unexpected tables: " + string.Join(", ", objects) + ")");
        CheckColumns(connection);
    }

    /// <summary>Reads every row, refusing anything that isn't a text key with a 32-bit integer value.</summary>
    public static Dictionary<string, int> Load(SqliteConnection connection)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        using var command = Command(connection, "SELECT key, value, typeof(key), typeof(value) FROM progress");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(2) != "text")
                throw new ProgressFileDamagedException($"a key is stored as {reader.GetString(2)}, not text");
            var key = reader.GetString(0);
            if (reader.GetString(3) != "integer")
                throw new ProgressFileDamagedException($"the value of \"{key}\" is {reader.GetString(3)}, not an integer");
            var wide = reader.GetInt64(1);
            if (wide < int.MinValue || wide > int.MaxValue)
                throw new ProgressFileDamagedException($"the value of \"{key}\" ({wide}) is out of range");
            if (!values.TryAdd(key, (int)wide))
                throw new ProgressFileDamagedException($"the key \"{key}\" appears twice");
        }
        return values;
    }

    private static void CheckColumns(SqliteConnection connection)
    {
        var columns = new List<string>();
        using (var command = Command(connection, "SELECT name, upper(type), pk FROM pragma_table_info('progress') ORDER BY cid"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                columns.Add($"{reader.GetString(0)} {reader.GetString(1)} {reader.GetInt64(2)}");
        }
        if (!columns.SequenceEqual(new[] { "key TEXT 1", "value INTEGER 0" }))
            throw new ProgressFileDamagedException("it is not a Rolling Rescue progress file (unexpected columns: " + string.Join(", ", columns) + ")");
    }

    private static List<string> UserObjects(SqliteConnection connection)
    {
        var objects = new List<string>();
        using var command = Command(connection,
            "SELECT type, name FROM sqlite_schema WHERE name NOT LIKE 'sqlite\\_%' ESCAPE '\\' ORDER BY type, name");
        using var reader = command.ExecuteReader();
        while (reader.Read())
            objects.Add(reader.GetString(0) + " " + reader.GetString(1));
        return objects;
    }

    public static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        command.ExecuteNonQuery();
    }

    public static object Scalar(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        return command.ExecuteScalar();
    }
}
