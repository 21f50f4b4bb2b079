using System.Text;

namespace Orvane.Engine.Tests;

/// <summary>A file that is replaced whole, whenever the game is killed.</summary>
public sealed class DurableFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Current => Path.Combine(folder, "saved");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AKillAfterAnyStepOfASaveLeavesTheOldOrTheNewContentAndKeepsIt()
    {
        using var world = new World(new WorldSettings());
        var steps = SaveFromScratch().Saving("newest"u8.ToArray()).Count();
        Assert.InRange(steps, 2, 10);

        for (var done = 0; done <= steps; done++)
        {
            using (var save = SaveFromScratch().Saving("newest"u8.ToArray()).GetEnumerator())
            {
                for (var step = 0; step < done; step++) Assert.True(save.MoveNext());
            }

            var expected = done == 0 ? "saved" : "newest";
            Assert.Equal(expected, ReadBack());

            // What was loaded survives a kill during the next save's draft.
            File.WriteAllText(Current + ".new", "half a dr");
            Assert.Equal(expected, ReadBack());
        }
    }

    // The file as a game leaves it after two saves.
    private DurableFile SaveFromScratch()
    {
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
        new DurableFile(Current).Write("old"u8);
        new DurableFile(Current).Write("saved"u8);
        return new DurableFile(Current);
    }

    private string? ReadBack() => new DurableFile(Current).Read(Encoding.UTF8.GetString);
}
