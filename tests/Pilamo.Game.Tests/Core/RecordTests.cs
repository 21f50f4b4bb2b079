/*
 * Covers the record tables: how JSONBaseManager loads and extends them, which kinds TableFormat
 * accepts, and how player values reach the save. Table text is either registered as a resource or
 * passed to getDatabase. Player values are kept apart from that text, in an int array saved under
 * the record type's name and indexed by record id.
 */
using System.Text.Json;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class RecordTests : GameTest
{
    private readonly TableFormat format = new([typeof(Climb)]);

    [Fact]
    public void ThePreloaderParsesATableOnceAndItKeepsItsTextOrder()
    {
        World.Resources.RegisterTable<TrickInfo>(() => [new() { id = 10, name = "flip", similarTo = 3 }, new() { id = 3, name = "flip" }]);
        Load(() => new SceneObject("preloader").Add<JSONBaseAsyncPreloader>());
        Step(10);
        Assert.Equal((TypeCollector.RecordTypes.Count, false), (JSONBaseManager.Count, JSONBaseAsyncPreloader.Instance.Enabled));

        World.Resources.Register("TrickInfo2", () => "never read");
        var table = JSONBaseManager.getDatabase<TrickInfo>();
        table.add();

        Assert.Equal([10, 3, 11], table.ToArray().Select(trick => trick.id));
        // Row 10 comes first and is also named flip, but it refers to 3 through similarTo, and 3
        // is what the name finds.
        Assert.Equal(3, TrickInfo.GetByName("flip")!.id);
        Assert.False(PersistData.Exists);
    }

    [Fact]
    public void TheTrickChoicesFollowTheTable()
    {
        World.Resources.RegisterTable<TrickInfo>(() => [new() { id = 10, name = "roll" }, new() { id = 3, name = "flip" }]);
        Assert.Equal(["-1 - nothing", "10 - roll", "3 - flip"], TrickInfo.tricks().Select(choice => choice.ToString()));

        // The choices were already read once, so a list kept from then would miss the new id 11,
        // the highest id plus one.
        JSONBaseManager.getDatabase<TrickInfo>().add(new TrickInfo { name = "vault" });
        Assert.Equal(new NameIdSelector(11, "vault"), TrickInfo.tricks()[^1]);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAndAMissingTextIsAnEmptyTable()
    {
        // Both rows have id 0, the first by default, and a duplicate id fails the load. The next
        // request gets an empty table, where the first id given is 1.
        Assert.Throws<ArgumentException>(() => JSONBaseManager.getDatabase<Quest>("Quest", """{"data":[{},{"id":0}]}"""));
        var table = JSONBaseManager.getDatabase<Quest>();
        table.add(new Quest());
        Assert.Equal(1, Assert.Single(table.data).Key);
    }

    [Fact]
    public void KindsComeFromTheFixedListOnly()
    {
        var written = format.Write([new Quest { goal = new Climb { floors = 5, at = Vector3.UnitY } }, new Quest { goal = new Goal() }]);
        Assert.Equal([new Climb { floors = 5, at = Vector3.UnitY }, new Goal()], format.Read<Quest>(written).data.Select(quest => quest.goal));
        // A $type that follows other properties is still found, and the unknown property odd is
        // ignored.
        Assert.IsType<Climb>(format.Read<Quest>("""{"data":[{"$type":"Quest","odd":1,"goal":{"floors":2,"$type":"Climb"}}]}""").data[0].goal);

        // Refused are a null text, one without data, a row that is no Quest, and a type name
        // outside the list.
        Assert.All(
            ["null", "{}", """{"data":[{"$type":"Climb"}]}""", """{"data":[{"goal":{"$type":"System.IO.FileInfo"}}]}"""],
            text => Assert.Throws<JsonException>(() => format.Read<Quest>(text)));
    }

    [Fact]
    public void PlayerValuesArePackedSavedByIdAndNeverTakenFromTheText()
    {
        var save = PersistData.Instance;
        save.Set("Quest", new[] { 7 });
        var quest = JSONBaseManager.getDatabase<Quest>("Quest", """{"data":[{"id":2,"userData":9,"userData2":9}]}""").data[2];
        Assert.Equal(0, quest.userDataSum);
        Assert.Equal([7], save.Get<int[]>("Quest"));

        (quest.userData, quest.userData2) = (5, 3);
        (quest.userData, quest.userData2) = (-1, 40000);
        // userData fills the low 16 bits and userData2 the ones above: 3 * 65536 + 5 = 196613, at
        // index 2 for id 2, with 0 filling index 1. The values -1 and 40000 were refused and left
        // 5 and 3 standing.
        Assert.Equal([7, 0, 196613], save.Get<int[]>("Quest"));
        Assert.Equal(["Allow only positive vaule", "Max vaule is 32767"], LoggedErrors.TakeLast(2));

        // 65538 is 1 * 65536 + 2, and the record object already in hand must show it.
        save.Set("Quest", new[] { 0, 0, 65538 });
        Assert.Equal((2, 1), (quest.userData, quest.userData2));
    }

    [Fact]
    public void BuyingATrickThatWasNeverReadIsSaved()
    {
        World.Resources.RegisterTable<TrickInfo>(() => [new() { id = 1 }]);
        TrickInfo.GetById(1)!.setPurchased();
        Assert.Equal([0, 1], PersistData.Instance.Get<int[]>("TrickInfo"));
    }

    public sealed class Quest : StorableWithUserDataIntInt<Quest>
    {
        public Goal? goal;
    }

    /// <summary>
    /// Records compare by value, which lets the round trip be checked with Equal.
    /// </summary>
    public record Goal;

    public sealed record Climb : Goal
    {
        public int floors;
        public Vector3 at;
    }
}
