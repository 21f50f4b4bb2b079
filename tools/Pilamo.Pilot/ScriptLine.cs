using System.Text.RegularExpressions;

namespace Pilamo.Pilot;

/// <summary>One command of a script, with its arguments as words.</summary>
internal sealed partial class ScriptLine
{
    private ScriptLine(int number, string text)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Number = number;
        Text = text;
        Name = words[0];
        Words = words[1..];
    }

    public int Number { get; }

    public string Text { get; }

    public string Name { get; }

    public string[] Words { get; }

    /// <summary>All that follows the command's name.</summary>
    public string Rest => Text[Name.Length..].TrimStart();

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment { get; }

    /// <summary>Reads no further than asked, so that another program can steer line by line.</summary>
    public static IEnumerable<ScriptLine> Read(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } raw; number++)
        {
            var text = Comment.Replace(raw, "").Trim();
            if (text.Length > 0) yield return new(number, text);
        }
    }

    public int Int(Index index) =>
        int.TryParse(Words[index], out var value) ? value : throw new PilotException($"\"{Words[index]}\" is not a whole number");

    public float Seconds(Index index) => Between(index, 0, float.MaxValue, "a number of seconds");

    /// <summary>Two words that place a point from 0 to 1 from the top left, as screen pixels.</summary>
    public Vector2 Point(int index) => Finger.At(Share(index), Share(index + 1));

    private float Share(int index) => Between(index, 0, 1, "a number from 0 to 1");

    private float Between(Index index, float least, float most, string wanted) =>
        float.TryParse(Words[index], out var value) && value >= least && value <= most
            ? value
            : throw new PilotException($"\"{Words[index]}\" is not {wanted}");
}
