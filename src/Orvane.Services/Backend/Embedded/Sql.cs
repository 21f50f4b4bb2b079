/*
 * Binds positional values into SQLite commands on one connection and checks what comes back. Run,
 * Number, Text and Rows all build their command through Prepare; Number and Text read a single
 * cell, while Rows hands each row to a callback, which takes its columns through the StoredValues
 * extensions. A cell of the wrong type or range ends in the exception that Unreadable makes,
 * instead of being converted.
 */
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

    /// <summary>
    /// Null means that no row came back. A row whose cell is SQL NULL arrives as DBNull, so it
    /// falls to the last arm and throws.
    /// </summary>
    public long? Number(string query, params ReadOnlySpan<object> values) => First(query, values) switch
    {
        null => null,
        long number => number,
        _ => throw Unreadable(),
    };

    public string? Text(string query, params ReadOnlySpan<object> values) => First(query, values) switch
    {
        null => null,
        string text => text,
        _ => throw Unreadable(),
    };

    /// <summary>
    /// The callback must take its values out of the reader at once: the reader moves on after each
    /// call and is closed before the list is returned.
    /// </summary>
    public List<T> Rows<T>(string query, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(query, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>The file is shared, so another program may have put there what the tables never hold.</summary>
    public static BackendException Unreadable(string? column = null) =>
        new(new BackendError(BackendErrorCode.ServiceUnavailable, $"The backend file holds a value{(column is null ? "" : $" of {column}")} that cannot be read.") { IsPassing = false });

    private object? First(string query, ReadOnlySpan<object> values)
    {
        using var command = Prepare(query, values);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// The caller owns the command and disposes it.
    /// </summary>
    private SqliteCommand Prepare(string statement, ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        // Names count from one, so values[0] is bound as ?1 and values[1] as ?2.
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}

/// <summary>Reads a row's values only when they are of the kind and range that the tables hold.</summary>
internal static class StoredValues
{
    public static long Whole(this SqliteDataReader row, int column, long least = long.MinValue, long most = long.MaxValue) =>
        row.GetValue(column) is long value && value >= least && value <= most ? value : throw Unreadable(row, column);

    /// <summary>
    /// The bounds make the cast lossless: a stored 2147483648 throws instead of wrapping round.
    /// </summary>
    public static int Int(this SqliteDataReader row, int column) => (int)row.Whole(column, int.MinValue, int.MaxValue);

    /// <summary>
    /// A stored 2 throws; it does not count as true.
    /// </summary>
    public static bool Flag(this SqliteDataReader row, int column) => row.Whole(column, 0, 1) == 1;

    /// <summary>
    /// A cell stored as an integer counts too, so 3 is read as 3.0. NaN fails both comparisons and
    /// throws.
    /// </summary>
    public static double Real(this SqliteDataReader row, int column, double least, double most) => row.GetValue(column) switch
    {
        double value when value >= least && value <= most => value,
        long value when value >= least && value <= most => value,
        _ => throw Unreadable(row, column),
    };

    public static string Words(this SqliteDataReader row, int column) => row.GetValue(column) as string ?? throw Unreadable(row, column);

    private static BackendException Unreadable(SqliteDataReader row, int column) => Sql.Unreadable(row.GetName(column));
}
