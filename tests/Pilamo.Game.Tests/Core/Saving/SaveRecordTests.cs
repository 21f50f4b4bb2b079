/*
 * Drives the saved record through its whole life: changes, saves, server loads and the recovery of
 * a damaged local copy. Start builds the record in a fresh scene, adds the nested Cloud to its
 * connectors and lets the start-up time pass; the tests then change values and look at what
 * reached Cloud.Saves. The local copy lives in the preferences under PERSIST, and copies that
 * could not be read go to numbered PERSIST_UNREADABLE keys. Saves are mostly carried out in a
 * later frame, so a Step has to follow Save before its result is checked, while SaveSync acts at
 * once.
 */
using Pilamo.OrvaneDataStore;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class SaveRecordTests : GameTest
{
    private readonly Cloud cloud = new();
    private PersistData record = null!;

    [Fact]
    public void Changes_between_two_saves_make_one_version_and_idle_ones_none()
    {
        Start();
        // Get with a default also stores that default, which is why this entry stands first in the
        // saved text below.
        record.Get("default", 5);
        Time.Scale = 0;
        Step();
        // A save asked for while time stands still reaches no connector, not even after time runs
        // again. The value stays in the record and goes out with the next save.
        record.Set("paused", 1);
        record.Save(false);
        Time.Scale = 1;
        Step(2);
        Assert.Empty(cloud.Saves);

        // Money becomes 1 + 2 = 3. Two saves in one frame make one version, and setting 3 again is
        // no change, so the last save adds nothing and the version stays at 1.
        record.Set("money", 1);
        record.Increment("money", 2);
        record.Save(false);
        record.Save(false);
        Step();
        record.Set("money", 3);
        record.Save(false);
        Step();

        Assert.Equal([("""[{"K":"default","V":5},{"K":"paused","V":1},{"K":"money","V":3}]""", 1)], cloud.Saves);
    }

    [Fact]
    public void An_older_save_never_lands_after_a_newer_one()
    {
        Start();
        record.Set("money", 1);
        // This save is still waiting when SaveSync writes the newer value, and it must then be
        // dropped. Both saves count as versions, so the one that lands carries version 2.
        record.Save(true);
        record.Set("money", 2);
        record.SaveSync();
        Step(2);

        Assert.Equal([(Money(2), 2)], cloud.Saves);
        Assert.Equal(Money(2), DataStore.Instance.GetString("PERSIST"));
    }

    [Fact]
    public void A_server_load_merges_takes_the_version_and_calls_back()
    {
        Start();
        var heard = new List<Source>();
        record.Set("kept", 4);
        // The first listener throws and must not keep the next from being called; its exception is
        // collected and counted below. The same delegate subscribed twice is heard once.
        record.Subscribe(_ => throw new InvalidOperationException(), "money");
        record.Subscribe(heard.Add, "money");
        record.Subscribe(heard.Add, "money");

        // The server text holds only money, so kept keeps its local 4. The record takes over
        // version 7, and even a forced save right afterwards sends nothing to the cloud.
        record.Deserialise(Money(9), Source.Server, 7);
        record.Save(true);
        Step(3);

        Assert.Equal((9, 4, 7), (record.Get<int>("money"), record.Get<int>("kept"), record.SerialisedVersion));
        Assert.Equal([Source.Server], heard);
        Assert.Single(TakeExceptions());
        Assert.Empty(cloud.Saves);
    }

    [Fact]
    public void The_menu_saves_what_changed_and_otherwise_asks_the_cloud()
    {
        Start();
        record.autosaveInScene = "lobby";
        record.autosaveInterval = 1;
        // The scene brings a record of its own; after the load only the one from Start may remain.
        World.Scenes.Register("lobby", () => SaveRecord.Build());
        Scenes.Load("lobby");
        Step(3);
        Assert.Same(record, Assert.Single(Scenes.FindAll<PersistData>()));
        Assert.Single(cloud.Saves);

        // Each run lasts just longer than the autosave interval of 1. The counts are totals: the
        // first run adds a save because money changed, the second has nothing to save and adds a
        // load instead.
        record.Set("money", 1);
        Run(1.1);
        Assert.Equal((2, 1), (cloud.Saves.Count, cloud.Loads));
        Run(1.1);
        Assert.Equal((2, 2), (cloud.Saves.Count, cloud.Loads));
    }

    [Fact]
    public void An_unreadable_save_is_kept_and_spares_the_cloud_until_that_has_been_loaded()
    {
        // Written straight to the preferences and not through DataStore, so the text is well
        // formed but carries no signature and is refused. Slot 1 is already taken, so the copy
        // must go to slot 2 without overwriting it.
        Preferences.SetString("PERSIST", Money(1_000_000));
        Preferences.SetString("PERSIST_UNREADABLE_1", "an earlier one");
        Start();
        record.SaveSync();

        Assert.Equal(0, record.Get<int>("money"));
        Assert.Equal("an earlier one", Preferences.GetString("PERSIST_UNREADABLE_1"));
        Assert.Equal(Money(1_000_000), Preferences.GetString("PERSIST_UNREADABLE_2"));
        Assert.Empty(cloud.Saves);

        // Until this load the cloud receives nothing, so a record that started from defaults
        // cannot replace the player's progress there. Afterwards SaveSync sends the loaded value
        // under the server's version 7.
        record.Deserialise(Money(50), Source.Server, 7);
        Step(2);
        Assert.Equal(Money(50), DataStore.Instance.GetString("PERSIST"));

        record.SaveSync();
        Assert.Equal([(Money(50), 7)], cloud.Saves);
    }

    [Fact]
    public void A_local_copy_keeps_every_entry_that_reads_and_a_value_of_the_wrong_kind_keeps_its_default()
    {
        Start();
        // Three entries give a warning each: money holds a text where a number belongs,
        // tutorialDone comes twice and its first value 1 wins, and a Guid array is no supported
        // type. None of them counts as damage to the copy as a whole.
        DataStore.Instance.SetString("PERSIST", """[{"K":"money","V":"lots"},{"K":"tutorialDone","V":1},{"K":"tutorialDone","V":0},{"K":"new","V":{"$t":"System.Guid[], #m@","$v":[]}},{"K":"storeIndexes","V":{"$t":"System.Int32[], #m@","$v":[4]}},{"K":"name","V":"anna"}]""");
        record.Load();

        Assert.Equal((0, 1, "anna"), (record.Get<int>("money"), record.Get<int>("tutorialDone"), record.Get<string>("name")));
        Assert.Equal([4], record.Get<int[]>("storeIndexes"));
        Assert.False(record.IsLocalCopyLost);
        Assert.Equal(PreferenceDamage.None, record.LocalCopyDamage);
        Assert.False(Preferences.Has("PERSIST_UNREADABLE_1"));
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning && (entry.Message.Contains("left out", StringComparison.Ordinal) || entry.Message.Contains("its default", StringComparison.Ordinal))));

        // A value of another kind is replaced, not a failure for whoever writes the key.
        record.Set("name", 3);
        Assert.Equal(3, record.Get<int>("name"));
    }

    [Fact]
    public void A_local_copy_that_fails_whole_falls_back_on_a_kept_copy_that_verifies_and_is_otherwise_told()
    {
        // A copy kept at an earlier start, signed with these keys, then the same text as other keys sign it.
        Start();
        DataStore.Instance.SetString("PERSIST", Money(700));
        SignedPreferences.SetInt("PERSIST_VERSION", 4);
        // Files the good copy as unreadable slot 1. Once the signature of PERSIST is spoilt, Load
        // moves the refused text with its signature to slot 2 and takes 700 and version 4 from
        // slot 1.
        new Persist.DataStoreConnector().KeepUnreadableCopy();
        Preferences.SetString("PERSIST.signature", "signed with other keys");
        record.Load();

        Assert.Equal(700, record.Get<int>("money"));
        Assert.Equal(4, record.SerialisedVersion);
        Assert.Equal(PreferenceDamage.EarlierCopyKept, record.LocalCopyDamage);
        Assert.False(record.IsLocalCopyLost);
        Assert.Equal("signed with other keys", Preferences.GetString("PERSIST_UNREADABLE_2.signature"));

        // A text that is no record at all, with nothing earlier that reads, starts afresh and keeps the previous version.
        Preferences.DeleteAll();
        DataStore.Instance.SetString("PERSIST", "{}");
        record.Load();
        Assert.True(record.IsLocalCopyLost);
        Assert.True(Preferences.KeepPrevious);
        Assert.Equal(PreferenceDamage.StartedAfresh, record.LocalCopyDamage);

        // The damage stays reported until it is marked as seen.
        record.LocalCopyDamageSeen();
        Assert.Equal(PreferenceDamage.None, record.LocalCopyDamage);
    }

    /// <summary>
    /// Gives the stored text of a record with one entry, so Money(2) is [{"K":"money","V":2}]. With
    /// two dollar signs only double braces are filled in, and the single ones stay part of the
    /// JSON.
    /// </summary>
    private static string Money(int amount) => $$"""[{"K":"money","V":{{amount}}}]""";

    /// <summary>
    /// Adds the cloud while the scene is being built, behind the connectors the record already has.
    /// The 1.1 seconds matter because changes made during start-up make no new version.
    /// </summary>
    private void Start()
    {
        Load(() =>
        {
            record = SaveRecord.Build();
            record.connectors = [.. record.connectors, record.Object.Add(cloud)];
        });
        Run(1.1);
    }

    /// <summary>
    /// Notes what it is sent and never calls back on a load, so server data enters a test only
    /// through Deserialise.
    /// </summary>
    private sealed class Cloud : Connector
    {
        public List<(string Text, int Version)> Saves { get; } = [];

        public int Loads { get; private set; }

        public override Source Source => Source.Server;

        public override void SaveSerialisedData(string data, int version) => Saves.Add((data, version));

        public override void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad) => Loads++;
    }
}
