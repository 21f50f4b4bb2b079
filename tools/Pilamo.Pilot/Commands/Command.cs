namespace Pilamo.Pilot;

/// <summary>A command; its usage is its name and one word for each argument, with "..." on one that may hold spaces.</summary>
internal sealed record Command(string Usage, string Summary, Action<Flight, ScriptLine> Run)
{
    public string Name => Usage.Split(' ')[0];

    public bool Takes(int words)
    {
        var arguments = Usage.Count(letter => letter == ' ');
        return Usage.Contains("...") ? words >= arguments : words == arguments;
    }
}
