/*
 * Runs SQL text on an open SQLite connection through two extension methods, one for statements
 * without a result and one that maps rows to a list. Both build their command in Prepare and
 * dispose of it before they return.
 */
using Microsoft.Data.Sqlite;

namespace Hoofwick.Services.Store;

/// <summary>Statements whose values are always bound, in order, to the parameters <c>$1</c>, <c>$2</c> and so on.</summary>
internal static class Sql
{
    extension(SqliteConnection connection)
    {
        public void Execute(string statement, params object[] values)
        {
            using var command = Prepare(connection, statement, values);
            command.ExecuteNonQuery();
        }

        // Reads every row before the reader closes, so readRow must copy out what it needs. No
        // match gives an empty list.
        public List<T> Query<T>(string statement, Func<SqliteDataReader, T> readRow, params object[] values)
        {
            using var command = Prepare(connection, statement, values);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string statement, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        // The index starts at 0 and the names at 1: the second value is bound to $2.
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
