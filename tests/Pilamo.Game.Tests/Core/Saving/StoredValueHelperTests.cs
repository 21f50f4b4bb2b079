using Pilamo.Common;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class StoredValueHelperTests() : GameTest(new WorldSettings { UtcNow = () => now })
{
    // Ten minutes before seconds since 1970 outgrow an int.
    private static DateTime now = DateTime.UnixEpoch.AddSeconds(int.MaxValue - 600);

    [Fact]
    public void The_int_table_reads_back_up_to_its_first_bad_item()
    {
        Assert.Equal("3-1|10-0", IntIntCompressedDictionary.GetFromString("3-1|10-0").SerializeToString());
        Assert.Equal("1-2", IntIntCompressedDictionary.GetFromString("1-2|x-3|4-5").SerializeToString());
        Assert.Single(TakeExceptions());

        // What an empty map writes reads back without a complaint.
        Assert.Empty(IntIntCompressedDictionary.GetFromString(new IntIntCompressedDictionary().SerializeToString()));
        Assert.Empty(TakeExceptions());
    }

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
        Assert.False(new SceneObject("offer").Add(new PersistDataEnabler { key = "gift" }).Object.Active);
        Assert.True(new SceneObject("thanks").Add(new PersistDataEnabler { key = "gift", enableIfTrue = false }).Object.Active);
    }

    private sealed class Prompt : PeriodicActionWithContidion
    {
        public override bool Condition() => true;
    }
}
