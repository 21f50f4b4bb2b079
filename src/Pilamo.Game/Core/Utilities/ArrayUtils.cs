/*
 * Small array helpers; the quarter turn and the jagged copy both describe a cell by its position
 * and leave the building to one shared method.
 */
namespace Pilamo;

/// <summary>Searches, joins and turns arrays.</summary>
public static class ArrayUtils
{
    public static string Join<T>(string separator, T[]? data) => data is null ? "" : string.Join(separator, data);

    public static bool Contains<T>(T[] array, T item) => Array.IndexOf(array, item) >= 0;

    /// <summary>A quarter turn clockwise of a rectangular array of rows.</summary>
    public static T[][] rotateArray<T>(T[][] array) =>
        Build(array[0].Length, array.Length, (row, column) => array[array.Length - 1 - column][row]);

    public static T[][] multiToJagged<T>(T[,] array) =>
        Build(array.GetLength(0), array.GetLength(1), (row, column) => array[row, column]);

    /// <summary>
    /// Fills new rows from the cell function, so the source stays unchanged: turning [[1, 2], [3,
    /// 4]] gives [[3, 1], [4, 2]].
    /// </summary>
    private static T[][] Build<T>(int rows, int columns, Func<int, int, T> at) =>
        [.. Enumerable.Range(0, rows).Select(row => Enumerable.Range(0, columns).Select(column => at(row, column)).ToArray())];
}
