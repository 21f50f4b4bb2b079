/*
 * Plays one script that goes from the towers view to the strip, pages to a locked tower and back,
 * and ends in a run. Its four `state` commands give the readings that the asserts take apart by
 * position, so adding one in between shifts those after it.
 */
namespace Pilamo.Play.Tests;

/// <summary>The strip of every tower, reached from the towers view, by pointer and the back key.</summary>
public sealed class LevelStripTests
{
    private const string Locked = "Unlock this tower in the towers view first.";

    [Fact]
    public async Task A_swipe_pages_to_a_locked_tower_that_will_not_load_and_the_first_tower_does()
    {
        var seen = await Script.Play("""
            set tutorialDoneKey 1
            load menu
            wait 1
            click Towers
            wait 2
            click Tower strip
            wait 1.5
            state
            drag 0.7 0.5 0.2 0.5
            wait 1.5
            tap 0.5 0.5
            wait 1
            click Play
            wait 2
            state
            key Escape
            wait 1
            click Previous tower
            wait 1.5
            tap 0.5 0.5
            wait 1
            click Time freeze
            wait 0.5
            state
            click Play
            until scene zoma 10
            state
            """);
        // In order: the strip as it opens, the locked tower after Play was clicked, the first
        // tower again, and the run.
        var (strip, locked, free, run) = (seen[0], seen[1], seen[2], seen[3]);
        Assert.Equal(["Sky tower", "Harbour patrol"], strip.Buttons.Take(2));
        Assert.Contains("Locked", strip.Texts);

        // Play was clicked two seconds before this reading, so a scene that is still the menu
        // shows that the click loaded nothing.
        Assert.Equal(("menu", "Harbour patrol"), (locked.Scene, locked.Texts[0]));
        Assert.Contains(Locked, locked.Texts);

        Assert.Equal("Sky tower", free.Texts[0]);
        Assert.DoesNotContain(Locked, free.Texts);
        Assert.Equal("zoma", run.Scene);
    }
}
