/*
 * Ties each command's name to the code that carries it out. Run looks up the name of a script
 * line, checks the number of its words and hands the line to the handler; Help lists the same
 * table. A wrong name or word count ends in a PilotException before any handler runs.
 */
namespace Pilamo.Pilot;

/// <summary>Every command that a script can give.</summary>
internal static class CommandTable
{
    /// <summary>
    /// The usage text is more than help: its first word is the name to match, and its spaces count
    /// the arguments. "drag X Y X Y" takes exactly four words, while "film FILE... S N" takes three
    /// or more because of the dots. So a choice such as on|off must be written without spaces, and
    /// a changed usage changes what scripts may write. Names must differ, as the lookup stops at
    /// the first match.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("wait S", "lets S seconds pass", TimeCommands.Wait),
        new("until FIELD VALUE... S", "runs until that field of `state` has the value; fails after S seconds", TimeCommands.Until),
        new("calendar DAYS", "moves the calendar that many days on, or back if below 0, as a player setting the clock would", TimeCommands.Calendar),
        new("click NAME...", "presses the visible button with that label or object name", InputCommands.Click),
        new("tap X Y", "taps there, 0 to 1 from the top left", InputCommands.Tap),
        new("drag X Y X Y", "drags from one place to the other", InputCommands.Drag),
        new("stroke CODE", "draws that gesture for the way the runner faces: 0 stop, 1 jump, 3 run, 7 turn", InputCommands.Stroke),
        new("key NAME", "strikes a key, such as Escape", InputCommands.Strike),
        new("type TEXT...", "types the rest of the line", InputCommands.Type),
        new("bot S", "plays by pointer for S seconds, or until the run ends", Bot.Play),
        new("monkey S", "clicks, strokes and strikes keys at random; never confirms quitting", Monkey.Play),
        new("load SCENE", "changes scene", SceneCommands.Load),
        new("network on|off", "makes the game's next connection check find the network, or not", NetworkCommands.Network),
        new("set KEY INT", "writes an int of the save record, such as money", SaveCommands.Set),
        new("language CODE", "shows the game in that language, such as de, or in a made-up one two fifths longer than English: long", LanguageCommands.Choose),
        new("taught", "spares the towers loaded after it the tutorial, trick lessons and hints", (_, _) => Schooling.Complete()),
        new("learn", "gives the player every trick and stroke", (_, _) => Schooling.LearnAllTricks()),
        new("terrain DIGITS COLUMN left|right", "stops new pieces, builds these 30 column heights and stands the runner there", TerrainCommands.Terrain),
        new("drop ID ROTATION COLUMN", "spawns a piece", TerrainCommands.Drop),
        new("bonus NAME", "places that pickup three columns ahead of the runner, or on the next free one", BonusCommands.Place),
        new("immortal", "keeps the runner alive for the rest of this scene", RunnerCommands.Immortal),
        new("watch", "fails the script if in this scene the runner gets lost, buried or stuck in a move", RunnerWatch.Start),
        new("quality N", "holds that graphics quality level, 0 to 3", QualityCommands.Hold),
        new("look FLOOR", "blends to the look and pace that the tower has at that floor", LookCommands.Preview),
        new("draw all|shots", "draws every frame from here on, or only those that are saved", PictureCommands.Choose),
        new("shot FILE...", "saves the window as a PNG", PictureCommands.Shot),
        new("film FILE... S N", "lets S seconds pass and saves N close-ups of the runner as one sheet", PictureCommands.Film),
        new("record FILE...", "saves the sound as a WAV, until the next `record` or the script's end", (flight, line) => flight.Record(line.Rest)),
        new("state", "prints what the game shows", (_, _) => Output.Print(StateFields.ReadAll())),
        new("stages", "prints the median time of each stage of drawing since the last `stages`; the first starts measuring them", StageReport.Print),
        new("cost", "prints time and memory for the frames since the last `cost`, and start-up's first picture and slowest frame", (flight, _) => flight.Cost.Report()),
    ];

    /// <summary>
    /// Pads each usage to 34 characters so that the summaries line up; a usage of 34 or more is not
    /// cut, but runs into its summary without a gap.
    /// </summary>
    public static string Help => string.Join('\n', Commands.Select(command => $"  {command.Usage,-34}{command.Summary}"));

    public static void Run(Flight flight, ScriptLine line)
    {
        // The match is exact, letter case included, so "Wait" does not find "wait".
        var command = Array.Find(Commands, command => command.Name == line.Name) ?? throw new PilotException("there is no such command");
        // Handlers index the words without checking the length, and rely on this test having come
        // first. Only the count is checked here; whether a word is a number or a known name is
        // left to the handler.
        if (!command.Takes(line.Words.Length)) throw new PilotException($"write it as \"{command.Usage}\"");
        command.Run(flight, line);
    }
}
