/*
 * Exercises DataStore, which keeps signed values on top of Preferences and tells listeners of
 * changes. One test writes to Preferences directly, going round the signing, to see what the reads
 * make of it. Others look at timing: announcements and slider moves are held back for a while, yet
 * the last one must still arrive. The rest check permitted ranges and edits made from text.
 */
using Pilamo.OrvaneDataStore;

namespace Pilamo.Tests;

public sealed class DataStoreTests : GameTest
{
    private static DataStore Store => DataStore.Instance;

    [Fact]
    public void Tampered_values_read_as_safe_defaults()
    {
        Store.SetInt("int", 5);
        Store.SetInt("rich", 900);
        Store.SetFloat("float", 0.5f);
        Store.SetString("text", "mine");
        Store.SetIntArray("ints", [1, 2]);
        Assert.Equal((5, 0.5f, "mine", ""), (Store.GetInt("int"), Store.GetFloat("float"), Store.GetString("text"), Store.GetString("absent")));
        Assert.Equal([1, 2], Store.GetIntArray("ints"));
        Assert.Empty(LoggedErrors);

        Preferences.SetInt("int", 900);
        // This signature was made for the same number, 900, but under the key rich, so it must not
        // pass for int.
        Preferences.SetString("int.signature", Preferences.GetString("rich.signature"));
        Preferences.SetFloat("float", 1);
        Preferences.SetString("text", "yours");
        Preferences.SetString("ints", "[9");

        Assert.Equal((0, 0f, "ErrOnLoad"), (Store.GetInt("int"), Store.GetFloat("float"), Store.GetString("text")));
        Assert.Empty(Store.GetIntArray("ints"));
        // Reading these again logs nothing more, so the first read must have replaced the bad
        // values: four errors for four keys.
        Assert.Equal((0, 0f), (Store.GetInt("int"), Store.GetFloat("float")));
        Assert.Equal(4, LoggedErrors.Count());
    }

    /// <summary>
    /// A value out of range falls back to the default, not to the nearest bound: 0.1 and 1e30 both
    /// give 1.2, while 1.6 and -80 are within range and stay.
    /// </summary>
    [Theory]
    [InlineData("gesturatorSize", float.NaN, 1.2f)]
    [InlineData("gesturatorSize", 1e30f, 1.2f)]
    [InlineData("gesturatorSize", 0.1f, 1.2f)]
    [InlineData("gesturatorSize", 1.6f, 1.6f)]
    [InlineData("musicVolume", float.PositiveInfinity, 0)]
    [InlineData("soundVolume", 40, 0)]
    [InlineData("soundVolume", -80, -80)]
    [InlineData("totalDistanceRunned", -5, 0)]
    [InlineData("lastGameTime", float.NaN, 0)]
    public void A_signed_value_beyond_its_range_is_set_back_to_its_default_with_a_line(string key, float stored, float read)
    {
        Store.SetFloat(key, stored);

        Assert.Equal(read, Store.GetFloat(key));
        Assert.Equal(read, Store.GetFloat(Enum.Parse<StoredFloat>(key), forceSecured: true));
        // The default is also written back, which is why two reads through the store give one
        // warning.
        Assert.Equal(read, Preferences.GetFloat(key));
        Assert.Equal(read.Equals(stored) ? 0 : 1, Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void A_throttled_change_is_still_announced_after_a_scene_change()
    {
        var (volume, other) = (0, 0);
        DataStore.AddListenerUpdated(() => throw new InvalidOperationException());
        DataStore.AddListenerUpdated(() => volume++, "volume");
        DataStore.AddListenerUpdated(() => other++, "other");
        Run(1);
        Store.SetFloat("volume", 1);
        // The first change was announced at once; this one is held back and must survive the scene
        // change below, raising the count to 2.
        Store.SetFloat("volume", 2);
        Assert.Equal(1, volume);

        Load(() => { });
        Run(0.6);
        Assert.Equal(2, volume);
        Store.Updated("volume", force: true);
        // Even a forced update waits: the count is still 2 here and reaches 3 within the next 0.6
        // seconds.
        Assert.Equal(2, volume);
        Run(0.6);

        Assert.Equal((3, 0), (volume, other));
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void A_slider_stores_its_last_value_even_while_paused_or_when_hidden()
    {
        var slider = new SceneObject("slider").Add(new DataStoreSliderConnector { value = "volume" });
        // The slider's delay must run on real time, or a paused game would not store the value.
        Time.Scale = 0;
        Run(1);
        slider.SetValue(0.1f);
        slider.SetValue(0.2f);
        Run(0.4);
        Assert.Equal(0.2f, Store.GetFloat("volume"));

        slider.SetValue(0.3f);
        // The 0.3 still waiting must not overwrite this forced value later.
        slider.SetValue(0.4f, force: true);
        Run(0.4);
        Assert.Equal(0.4f, Store.GetFloat("volume"));

        slider.SetValue(0.5f);
        // Hiding the slider ends the wait: the pending 0.5 is stored at once, with no time passing
        // in between.
        slider.Object.Active = false;
        Assert.Equal(0.5f, Store.GetFloat("volume"));
    }

    [Fact]
    public void Values_are_edited_from_text_and_failures_are_reported()
    {
        Assert.True(Store.EditValues("money", DataStore.Operation.Add, "7"));
        Assert.True(Store.EditValues("musicVolume", DataStore.Operation.Substract, "0.5"));
        Assert.False(Store.EditValues("money", DataStore.Operation.Set, "lots"));
        Assert.False(Store.EditValues("musicVolume", DataStore.Operation.Set, "1"));

        // Starting from 0, the accepted edits give 7 and -0.5; the two refused ones change
        // nothing.
        Assert.Equal((7, -0.5f), (Store.GetInt(StoredInt.money), Store.GetFloat("musicVolume")));
    }
}
