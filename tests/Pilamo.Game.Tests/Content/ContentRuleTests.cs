/*
 * Feeds each rule class content with known faults and checks that every one is reported. A test
 * starts the game where the rules need it, replaces resources or settings, and only then runs the
 * rules. The expected texts are the end of a rule's name, a colon and the start of the fault, so
 * renaming a rule can break them.
 */
using Pilamo.Bonusator;
using Pilamo.Store;
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

/// <summary>Breaks the content in every way that a rule is there to find.</summary>
public sealed class ContentRuleTests : ContentTest
{
    [Fact]
    public void BrokenDataIsFound()
    {
        // Only stray.svg is expected in the report, as no property of Icons gives a sprite of that
        // name.
        var rules = new DataRules { Files = ["coin.svg", "stray.svg"] };
        // The name ends as those of tables do, but belongs to no record type.
        World.Resources.Register("Hunt2", () => "");
        // Registering works, as the text is fetched only on loading; that is where it fails.
        World.Resources.Register("lost", () => Embedded.Text("lost.json"));
        // One row holds a character that the fonts lack. "Replay" differs from its German text in
        // case only, which still counts as untranslated, while "Ok" is among the shared words.
        World.Resources.Register("languages", () => "key,en,de\nRun,走,Lauf\nReplay,Replay,replay\nOk,Ok,Ok");
        AssertFound(rules.Faults(), "EveryResourceLoads: lost", "HasARecordType: Hunt2", "HasAnAccessor: stray.svg", "U+8D70", "OwnWords: de: Replay");

        // A text that does not parse, two records with the same id, and a table without records.
        foreach (var (text, fault) in new[] { ("{", "TrickInfo"), ("""{"data":[{"id":4},{"id":4}]}""", "same key"), ("""{"data":[]}""", "is empty") })
        {
            // Tables that were already read must be forgotten, or the new text would not be looked
            // at.
            JSONBaseManager.reset();
            World.Resources.Register("TrickInfo2", () => text);
            AssertFound(rules.EveryTableParsesAndHasRecords(), fault);
        }
    }

    [Fact]
    public void BrokenChallengesAreFound()
    {
        StartGame();
        // One record breaks four rules: it leaves the other kinds unused, its name has no
        // translation, its trick does not exist, and without an id 0 the first challenge is
        // missing.
        var rules = new ChallengeRules { Table = [new() { id = 7, type = [new Challenges.NearTrickChallenge { name = "Untold", trickName = "Moonwalk" }] }] };
        AssertFound(rules.Faults(), "EveryKindIsUsed: ComboChallenge", "TranslatedName: 7", "TrickExists: Moonwalk", "FirstAndAnother");
    }

    [Fact]
    public void ABrokenCatalogueIsFound()
    {
        // The category is its own parent, so the way up never ends.
        World.Resources.RegisterCatalogue<Category>(StoreManager.CATEGORIES, () => [new() { id = 1, name = "loop", parent = 1, iconName = "star" }]);
        World.Resources.RegisterCatalogue<Product>(StoreManager.PRODUCTS, () =>
        [
            new() { id = 1, name = "orphan", parent = 7, productType = Product.BonusType, iconName = "none" },
            new() { id = 1, name = "twin", parent = 7, productType = "bonusProduct", iconName = "star" },
        ]);

        // The two products share type, id, parent and position. The category has id 1 as well but
        // must stay out of the clash, or the first text would not match.
        AssertFound(
            new CatalogueRules().Faults(),
            "Unique: 1 - orphan and 1 - twin", "Position: 1 - orphan and 1 - twin", "Top: 1 - loop", "Top: 1 - orphan", "Known: 1 - twin", "Exist: 1 - orphan");
    }

    [Fact]
    public void ABrokenSceneIsFound()
    {
        World.Scenes.Register("broken", () =>
        {
            // No template is given, which the rule for unset fields has to notice.
            new SceneObject("pool").Add(new InstanceManager<Transform> { count = 1 });
            // The object is inactive, so this also shows that hidden objects are looked at.
            new SceneObject("icons") { Active = false }.Add(new StoreIcons { icons = [null!] });
            // A text without a row in the translations, one set directly past them, and a
            // character that the fonts cannot draw.
            ScreenCanvas("Screen", Column(Body("Never translated"), Body("").With(label => label.Text = "Play"), Body("").With(label => label.Text = "☃")));
            var tight = Heading("Cancel");
            ScreenCanvas("Tight", tight);
            (tight.FitWidth, tight.ShrinkToFit) = (false, false);
            // The box is one unit wider than "Cancel" and may neither grow nor shrink its text, so
            // the longer "Abbrechen" does not fit.
            tight.RectTransform.SizeDelta = new Vector2(tight.PreferredWidth + 1, tight.PreferredHeight);
            Log.Error("complaint");
        });

        var faults = FaultsOfScene("broken", seconds: 0.1);

        AssertFound(faults, ".template", "StoreIcons.icons", "HasARow: never translated", "IsTranslated: \"Play\"", "U+2603", "Box: \"Abbrechen\"", "complaint", "NullReference");
        // The English word fits, so a report of it would mean that the rule measures wrongly.
        Assert.DoesNotContain(faults, fault => fault.Contains("\"Cancel\""));
    }

    [Fact]
    public void BrokenMovesAndGesturesAreFound()
    {
        StartGame(Zoma.Name);
        var controller = new AnimatorController("Broken");
        // A misspelt method, a method with an argument of type float, and two matches whose texts
        // cannot be read.
        ClipEvent[] events = [new(0, "setGravty", 1), new(0, "setAngle", 0f), new(0, "match", "LH;soon;=0>0;1"), new(0, "match", "LH;0.2;<0>0;1")];
        var only = controller.Add("WalkRun", new TrackClip("odd", 1) { Events = events });
        // The first condition compares speed as an int, and the second misspells its parameter;
        // both must be reported with their type.
        only.To(only).When(new IntParameter("speed") > 1 & new FloatParameter("distnace") < 1);
        // The controller has the single state WalkRun, so "nowhere" and "flip" lead to no state,
        // and no gesture 9 is registered below.
        Rule[] rules = [new StateIs { state = "nowhere" }, new OtherIsAllowed { gesture = 9 }, new AutoTerrainCheck("=0=", "WalkRun -> flip")];
        // The last two gestures share the number 4 under different ids, which makes that number
        // ambiguous.
        World.Resources.RegisterTable<Gesture>(() => [new(41) { id = 1, conditions = [new() { rules = rules }] }, new(4) { id = 2 }, new(4) { id = 3 }]);
        // StartGame has read the real gestures, so they are dropped for the ones registered above.
        JSONBaseManager.reset();

        AssertFound(
            new MoveRules { Controller = controller }.Faults(),
            "StateExists: universal jump", "StateExists: flip", "GestureExists: gesture 41", "Unique: 4", "FirstLeg: 41", "OfItsOwn: Webster on 4", "ForExists: 9", "Formed: \"=0=\"",
            "Int speed", "Float distnace", "setGravty(Int)", "setAngle(Float)", "Made: odd: LH;soon", "Made: odd: LH;0.2");
        Logged.Clear();
    }

    [Fact]
    public void BrokenOnlineKeysAreFound()
    {
        StartGame(Zoma.Name);
        // Grants a key that is not in the settings.
        new SceneObject("granter").Add(new LevelAchievements { achievements = [new("unlisted", 2)] });
        // This and the next object use known keys, but with a count and a threshold of zero.
        new SceneObject("counter").Add(new Social.AchievementInvoker { key = "FIRST_TRICK", steps = 0 });
        new SceneObject("reader").Add(new Social.AchievementsByUserData { achievements = [new() { key = "SKILL_25", value = 0 }] });
        // Replacing the whole list breaks two rules: ZOMA_SCORE is there twice and ZOMA_MAXFLOOR
        // is gone.
        GameserverSettings.Instance.leaderboardNameToId = ["ZOMA_SCORE", "ZOMA_SCORE"];
        // Needs zero steps, shares its icon with another achievement and has no id for the
        // platform's service.
        GameserverSettings.Instance.achievements.Add(new() { key = "twin", steps = 0, icon = Icons.Trophy });
        var services = GameserverSettings.Instance.platforms.OfType<GameServicePlatformManager>().Single();
        // The reverse case: the service has an id for an achievement that the game does not know.
        services.achievements.Add(new("retired", "CgkI_retired"));
        services.leaderboards = [new("ZOMA_SCORE", "CgkI_zoma"), new("ZOMA_SCORE", "CgkI_zoma2")];

        AssertFound(
            new OnlineRules().Faults(),
            "AchievementExists: unlisted", "Leaderboards: ZOMA_MAXFLOOR", "Unique: ZOMA_SCORE", "Unique: icon trophy", "Something: twin", "Something: invoker FIRST_TRICK", "Something: threshold SKILL_25",
            "TheGames: unknown achievement retired", "TheGames: untranslated achievement twin", "TheGames: twice leaderboard ZOMA_SCORE");
    }

    [Fact]
    public void KeysWithoutASoundAreFound()
    {
        StartGame(Zoma.Name);
        var effects = SoundEffectPlayer.Instance.setup;
        // The new list has only "click", and that twice, so every other key that the game plays is
        // left without a sound.
        effects.list = [new() { key = "click" }, new() { key = "click" }];

        AssertFound(new SoundRules().Faults(), "Sound: whoosh", "Sound: touchPart", "Sound: buyDone", "Sound: debug", "Sound: death", "Unique: click");
    }

    [Fact]
    public void BrokenBonusesAreFound()
    {
        StartGame(Zoma.Name);
        // The misspelt "sheild" counts twice: it has no pickup, and the flash is now listed
        // without a real shield. The heart is there for the flash to overwrite.
        Level.Instance.levelSettings.spawnableBonuses = ["sheild", "hammer", "heart", "flash"];
        // The store id is that of a bonus with a button, which must have no upgrades, and the
        // empty steps break a rule of their own.
        var upgradableStock = new BonusSetup { storeId = 17, maxIterations = 1, steps = [] };
        // The real bonuses stay in front, so the two broken ones are found among sound entries.
        BonusManager.Instance.bonuses =
        [
            .. BonusManager.Instance.bonuses,
            new() { name = "bare", bonus = new() { storeId = 99 } },
            new() { name = "twin", bonus = upgradableStock },
        ];

        // BonusRules copies its references to both arrays when it is made, so it has to come after
        // the changes.
        AssertFound(
            new BonusRules().Faults(),
            "Product: bare", "AndAnEffect: bare", "Steps: twin", "Upgraded: twin", "HasAPickup: sheild", "HasAPickup: hammer", "Hearts: flash", "AShield: flash");
    }

    /// <summary>
    /// Looks for each expected text anywhere in the joined report. Further faults do not fail the
    /// test, so a rule that reports too much needs its own check, as for "Cancel". A miss prints
    /// the whole report.
    /// </summary>
    private static void AssertFound(IEnumerable<string> faults, params string[] expected)
    {
        var report = string.Join('\n', faults);
        AssertNone(expected.Where(fault => !report.Contains(fault)).Select(fault => $"Missed {fault} in:\n{report}"));
    }
}
