/*
 * Opens short-lived SQLite connections of its own, so that tests can prepare or inspect a database
 * file without going through the store. Pooling is off, so disposing a connection really closes
 * the file and the next step can open it.
 */
using Microsoft.Data.Sqlite;

namespace RollingRescue.Tests.Store;

/// <summary>Builds SQLite files by hand, to stand in for files the game did not write.</summary>
public static class RawDatabase
{
    public static void Create(string path, params string[] statements)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Gives the first column of the first row, or null without a row. SQLite integers arrive as
    /// long, hence expected values such as 77L.
    /// </summary>
    public static object Scalar(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
