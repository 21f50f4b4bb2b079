using System.Text.RegularExpressions;
using Pilamo.Inventory;

// Lists every component and state behaviour of the game, with the scene code that places it or the test that runs it.
// Exits with 1 when one has neither, so that nothing the game declares is left unplaced and untried.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var placing = Sources.Read(root, "src/Pilamo.Content", "src/Pilamo");
var adding = Sources.Read(root, "src/Pilamo.Game");
var testing = Sources.Read(root, "tests");

var rows = GameTypes.Components().Select(type =>
{
    var uses = new Regex(Sources.UsePattern(type), RegexOptions.Multiline);
    var placed = placing.Find(uses) ?? adding.Find(uses)?.As("added by the game in") ?? FirstUse(type);
    var tested = testing.FindTest(uses);
    return (name: GameTypes.DisplayName(type), placed, tested);
}).ToList();

// A manager that no scene holds comes into being where it is first asked for.
Place? FirstUse(Type type)
{
    if (!GameTypes.IsSingleton(type)) return null;
    var asked = new Regex($@"(?<![\w.]){type.Name}\.[Ii]nstance\b");
    return (placing.Find(asked) ?? adding.Find(asked))?.As("made on first use in");
}

var width = rows.Max(row => row.name.Length);
foreach (var (name, placed, tested) in rows)
{
    var where = placed?.ToString() ?? tested?.ToString() ?? "NEITHER PLACED NOR RUN BY A TEST";
    Console.WriteLine($"{name.PadRight(width)}  {where}");
}

var orphans = rows.Count(row => row.placed is null && row.tested is null);
var placedCount = rows.Count(row => row.placed is not null);
Console.WriteLine();
Console.WriteLine($"{rows.Count} component types: {placedCount} placed by a scene or the game, {rows.Count - placedCount - orphans} run by a test, {orphans} with neither.");
return orphans == 0 ? 0 : 1;
