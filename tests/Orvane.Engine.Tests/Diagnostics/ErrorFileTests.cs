/*
 * Checks what a world writes to its error file, using a temporary data folder for each test. It
 * does not derive from `EngineTest`, whose `Dispose` would fail on the exceptions that are logged
 * here on purpose.
 */
namespace Orvane.Engine.Tests;

/// <summary>The traces that exceptions leave in the data folder.</summary>
public sealed class ErrorFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly World world;

    public ErrorFileTests() => world = new World(new WorldSettings { DataFolder = folder.FullName });

    private string Traces => File.ReadAllText(Path.Combine(folder.FullName, ErrorFile.Name));

    /// <summary>
    /// The world goes first, so that it is finished with the folder before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The fault is thrown in all three frames, but its stack line may appear only once in the
    /// file.
    /// </summary>
    [Fact]
    public void AFaultInEveryFrameLeavesOneTraceWithTheConsoleOff()
    {
        Log.ConsoleEnabled = false;
        new SceneObject("fault").Add<Fault>();

        for (var frame = 0; frame < 3; frame++) world.Step(0.01);

        Assert.Single(Traces.Split('\n'), line => line.Contains("Fault.OnUpdate"));
    }

    /// <summary>
    /// Logs over a million characters. The limit covers the whole folder at twice `MaxBytes`, and
    /// the newest fault must be in the current file.
    /// </summary>
    [Fact]
    public void TheFilesStayBoundedAndKeepTheLatest()
    {
        for (var i = 0; i < 100; i++) Log.Exception(new InvalidOperationException($"fault {i} {new string('x', 10_000)}"));

        Assert.Contains("fault 99", Traces);
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 0, 2 * ErrorFile.MaxBytes);
    }

    private sealed class Fault : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
