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

    private sealed class Prompt : PeriodicActionWithContidion
    {
        public override bool Condition() => true;
    }
}
