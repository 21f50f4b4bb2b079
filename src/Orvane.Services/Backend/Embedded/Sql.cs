using Microsoft.Data.Sqlite;

namespace Orvane.Services;

/// <summary>Runs statements on a connection. Values are only ever bound, as ?1, ?2 and so on.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Run(string statement, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(statement, values);
        return command.ExecuteNonQuery();
    }

    public long? Number(string query, params ReadOnlySpan<object> values) => (long?)First(query, values);

    public string? Text(string query, params ReadOnlySpan<object> values) => (string?)First(query, values);

    public List<T> Rows<T>(string query, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(query, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    private object? First(string query, ReadOnlySpan<object> values)
    {
        using var command = Prepare(query, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(string statement, ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
