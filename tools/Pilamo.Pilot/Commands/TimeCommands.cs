namespace Pilamo.Pilot;

/// <summary>The commands that only let time pass.</summary>
internal static class TimeCommands
{
    public static void Wait(Flight flight, ScriptLine line) => flight.Wait(line.Seconds(0));

    public static void Until(Flight flight, ScriptLine line)
    {
        var read = StateFields.Find(line.Words[0]);
        var wanted = string.Join(' ', line.Words[1..^1]);
        if (!flight.WaitUntil(() => Has(read(), wanted), line.Seconds(^1)))
        {
            throw new PilotException($"{line.Words[0]} is still {Output.ToJson(read())}");
        }
    }

    /// <summary>A list of texts has a value when it holds it; anything else when it prints as it.</summary>
    private static bool Has(object? field, string wanted) => field switch
    {
        string text => text == wanted,
        IEnumerable<string> texts => texts.Contains(wanted),
        _ => Output.ToJson(field) == wanted,
    };
}
