/*
 * Turns fields into comma-separated lines and back. Reading many rows first splits the text at
 * line feeds outside quotes, then takes each row apart field by field with a small state machine
 * that moves a shared index along the line. Malformed quoting is logged and makes the read return
 * false, with no partial result handed out by the decoding methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pilamo;

/// <summary>Writes and reads comma-separated text with double quotes. Carriage returns are ordinary characters.</summary>
public static class CsvHelper
{
    private const char Quote = '"';

    private enum State
    {
        /// <summary>
        /// Nothing of the field has been read yet, so a quote here opens a quoted field.
        /// </summary>
        FieldStart,
        Unquoted,
        Quoted,
        /// <summary>
        /// The closing quote has been read; only a comma or the end of the line may follow.
        /// </summary>
        Closed,
    }

    /// <summary>
    /// A null field is written as an empty cell, so it reads back as an empty string.
    /// </summary>
    public static string? CodeLine(string?[]? fields) =>
        fields is null or [] ? null : string.Join(',', fields.Select(field => StringToCSVCell(field ?? "")));

    /// <summary>
    /// Inner quotes are doubled so that the reader can tell them from the closing one: a"b becomes
    /// "a""b".
    /// </summary>
    public static string StringToCSVCell(string str) =>
        str.AsSpan().ContainsAny(",\"\r\n") ? $"\"{str.Replace("\"", "\"\"")}\"" : str;

    /// <summary>Reads the field at <paramref name="index"/> and moves past its comma.</summary>
    public static bool ReadField(string line, ref int index, [NotNullWhen(true)] out string? field, out bool isNewLine)
    {
        field = null;
        isNewLine = false;
        var text = new StringBuilder();
        var state = State.FieldStart;
        while (index < line.Length)
        {
            var letter = line[index++];
            switch (state, letter)
            {
                // Must come before the closed-state case, which rejects every other character. At
                // the field's start it yields an empty field.
                case (not State.Quoted, ','):
                    field = text.ToString();
                    return true;
                case (State.FieldStart, '\n'):
                    isNewLine = true;
                    break;
                case (State.FieldStart, Quote):
                    state = State.Quoted;
                    break;
                // Looks one character ahead: a doubled quote adds one quote to the text and the
                // field stays open. The plain closing case has to come after this one.
                case (State.Quoted, Quote) when index < line.Length && line[index] == Quote:
                    text.Append(line[index++]);
                    break;
                case (State.Quoted, Quote):
                    state = State.Closed;
                    break;
                case (State.Unquoted, Quote):
                    return Fail("error, cannot contains \" in the middle of the field");
                case (State.Closed, _):
                    return Fail("error, cannot contais any other char in case 5");
                default:
                    text.Append(letter);
                    if (state == State.FieldStart) state = State.Unquoted;
                    break;
            }
        }

        // Text that ends inside open quotes, or before a field has begun, leaves the field null
        // and so fails.
        if (state is State.Unquoted or State.Closed) field = text.ToString();
        return field is not null;
    }

    public static bool DecodeLine(string? line, [NotNullWhen(true)] out string[]? fields)
    {
        List<string> row = [];
        fields = !string.IsNullOrEmpty(line) && ReadRow(line, row) ? [.. row] : null;
        return fields is not null;
    }

    /// <summary>Reads a text of many rows; empty lines are passed over.</summary>
    public static bool Decode(string? line, [NotNullWhen(true)] out string[][]? fields)
    {
        fields = null;
        if (string.IsNullOrEmpty(line)) return false;

        List<string[]> rows = [];
        foreach (var text in SplitToRows(line).Where(text => text.Length > 0))
        {
            List<string> row = [];
            // The numbers count rows and fields already read, from 0, and skipped empty lines are
            // not included.
            if (!ReadRow(text, row)) return Fail($"Decode failed on line {rows.Count}, column {row.Count}");
            rows.Add([.. row]);
        }

        fields = [.. rows];
        return true;
    }

    /// <summary>Splits at the line feeds outside quotes.</summary>
    public static string[] SplitToRows(string str)
    {
        List<string> rows = [];
        var start = 0;
        var quoted = false;
        for (var i = 0; i < str.Length; i++)
        {
            // A doubled quote flips this twice, so a line feed after it still counts as quoted.
            quoted ^= str[i] == Quote;
            if (quoted || str[i] != '\n') continue;
            rows.Add(str[start..i]);
            start = i + 1;
        }

        return [.. rows, str[start..]];
    }

    private static bool ReadRow(string line, List<string> row)
    {
        var index = 0;
        while (index < line.Length)
        {
            if (!ReadField(line, ref index, out var field, out _)) return false;
            row.Add(field);
        }

        // The loop stops once the last comma is consumed, so the empty field behind it is added
        // here: "a," gives "a" and "".
        if (line.EndsWith(',')) row.Add("");
        return true;
    }

    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }
}
