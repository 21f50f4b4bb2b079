/*
 * Covers the helpers that sit around stored values: a compact int table, a periodic prompt,
 * actions that run once per id, and components that change a saved int or save the record. The
 * world's clock reads the static field now, so a test moves time by assigning to it. The field is
 * static because the call to the base constructor cannot use instance members. It is not put back
 * afterwards, so a test measures from the value it finds.
 */
using Pilamo.Common;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class StoredValueHelperTests() : GameTest(new WorldSettings { UtcNow = () => now })
{
    // Ten minutes before seconds since 1970 outgrow an int.
    private static DateTime now = DateTime.UnixEpoch.AddSeconds(int.MaxValue - 600);

    // The first entry for a key wins, so 7-2 is dropped after 7-1, and 99999999999 is left out
    // because it does not fit an int. The last row has several unusable items and still logs a
    // single error.
    [Theory]
    [InlineData("3-1|10-0", "3-1|10-0", 0)]
    [InlineData("1-2|x-3|4-5", "1-2|4-5", 1)]
    [InlineData("0-2|1--5|2-7", "0-2|2-7", 1)]
    [InlineData("7-1|7-2|-|8-99999999999|9-3", "7-1|9-3", 1)]
    public void The_int_table_skips_only_its_bad_items_with_one_line(string text, string kept, int errors)
    {
        Assert.Equal(kept, IntIntCompressedDictionary.GetFromString(text).SerializeToString());
        Assert.Equal(errors, LoggedErrors.Count());
        Assert.Empty(TakeExceptions());
    }

    [Fact]
    public void The_int_table_written_empty_reads_back_without_a_complaint()
    {
        Assert.Empty(IntIntCompressedDictionary.GetFromString(new IntIntCompressedDictionary().SerializeToString()));
        Assert.Empty(Logged);
        Assert.Empty(TakeExceptions());
    }

    // The first delay is not set here and comes to 1800 seconds; the next firing is due at 1800 +
    // 86400 = 88200. One second earlier nothing may happen. Both firings lie more than 600 seconds
    // after the start, where the seconds no longer fit an int.
    [Fact]
    public void A_prompt_waits_its_first_delay_and_then_its_period()
    {
        var start = now;
        var fired = new List<double>();
        var prompt = new SceneObject("prompt").Add(new Prompt { minDisplayPeriodInSeconds = 86400 });
        prompt.action.Wire(() => fired.Add((now - start).TotalSeconds));

        foreach (var seconds in new[] { 0, 1799, 1800, 88199, 88200 })
        {
            now = start.AddSeconds(seconds);
            prompt.Check();
        }

        Assert.Equal([1800, 88200], fired);
    }

    [Fact]
    public void A_used_id_runs_no_more_and_can_hide_an_object()
    {
        var runs = 0;
        var once = new SceneObject("once").Add<SingleTimeAction>();
        once.action.Wire(() => runs++);
        once.Invoke("gift");
        once.Invoke("gift");

        Assert.Equal(1, runs);
        // The id used above is read here as a key of the record. With its default setting the
        // component hides the object, and with enableIfTrue off it leaves it showing.
        Assert.False(new SceneObject("offer").Add(new PersistDataEnabler { key = "gift" }).Object.Active);
        Assert.True(new SceneObject("thanks").Add(new PersistDataEnabler { key = "gift", enableIfTrue = false }).Object.Active);
    }

    [Fact]
    public void Controls_change_a_saved_int_and_save_the_record_when_asked()
    {
        Load(() => SaveRecord.Build());
        var saved = new List<string>();
        PersistData.Instance.OnDataReadyToSave += (text, _) => saved.Add(text);
        var controls = new SceneObject("controls");
        var blocks = controls.Add(new PersistIntSetter { key = "blocks" });
        var saver = controls.Add<PersistConnector>();

        // Changes made while the game starts up make no new version.
        Run(1.1);
        saved.Clear();

        // The value goes 5, 8, 6. The first Save hands over one text, the second finds nothing
        // changed and adds none, and ForceSave hands over the same value again, which makes two.
        blocks.Set(5);
        blocks.Add(3);
        blocks.Substract(2);
        saver.Save();
        Run(0.1);
        saver.Save();
        Run(0.1);
        Assert.Single(saved);
        saver.ForceSave();
        Run(0.1);

        Assert.Equal(6, blocks.Get());
        Assert.Equal(2, saved.Count);
        Assert.All(saved, text => Assert.Contains("""{"K":"blocks","V":6}""", text, StringComparison.Ordinal));
    }

    // Its condition holds at all times, so only the clock decides when the action fires.
    private sealed class Prompt : PeriodicActionWithContidion
    {
        public override bool Condition() => true;
    }
}
