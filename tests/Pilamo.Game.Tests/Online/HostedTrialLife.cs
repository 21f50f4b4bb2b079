/*
 * Plays one seeded, random session of the game against an HTTP backend at a given address and
 * reports counts and findings. Live drives it: it starts the services and the game, plays four to
 * seven rounds of buying, running or visiting, and then either stops or lets the game calm down
 * and compares folder, cloud and title figures. Game time after the start moves through Pass,
 * which steps frames and answers dialogs. A component kept across scenes calls the fault action
 * each frame and notes the folder's worth and sync state. CheckReplaced compares those notes with
 * what is left after a server text was read.
 */
using System.Reflection;
using Orvane.Services;
using Orvane.Services.Tests;
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.OrvaneLogger;
using Pilamo.Persist;
using Pilamo.Store;

namespace Pilamo.Tests;

/// <summary>
/// One life of <see cref="HostedTrial"/>: a game on one data folder that signs in, buys, runs and changes scenes while the
/// title fails, then plays on in the menu without faults and says what it did and what it found. A life that quits ends
/// after its rounds instead, with nothing checked but that no progress was replaced without the player asked.
/// </summary>
public sealed class HostedTrialLife(string folder) : FacadeTest(new WorldSettings { DataFolder = folder })
{
    // Pass knows the conflict dialog by this header alone; a dialog with another header is simply
    // confirmed.
    private const string ConflictHeader = "Progress not synchronised";
    private const string RestoreCaption = "Restore server version";

    /// <summary>Seconds in the menu once the faults have stopped: longer than the longest wait before a new try.</summary>
    private const double Calm = 90;

    // These names serve both as statistic names and as keys of the booked figures.
    private static readonly string[] Figures = ["TOTAL_SCORE", "BEST_COMBO", "MAX_LEVEL_REACH", "ZOMA_SCORE", "ZOMA_MAXFLOOR"];

    // Looked up by name, so renaming the property compiles but leaves null here, and the first
    // active dialog in Pass then throws.
    private static readonly PropertyInfo AwaitsAnswer = typeof(ConfirmationManager).GetProperty("AwaitsAnswer", BindingFlags.NonPublic | BindingFlags.Instance)!;

    // The keys that are counted up with ++ must stand here from the start, since reading a missing
    // key throws. The checks at the end of Live assign their keys and need no entry.
    private readonly Dictionary<string, long> counts = new()
    {
        ["purchases"] = 0,
        ["purchases refused"] = 0,
        ["runs"] = 0,
        ["scene changes"] = 0,
        ["conflicts met"] = 0,
        ["conflicts answered with the cloud copy"] = 0,
        ["conflicts answered with this folder's copy"] = 0,
    };

    private Random random = new();
    // Worth and sync state as of the last frame, noted before a server text is applied, because
    // afterwards the old progress can no longer be measured.
    private long worthBefore;
    private bool hadUnsynced;
    // Set when the cloud copy is chosen and cleared once a server text is applied, so one answer
    // excuses one replacement.
    private bool choseCloud;
    private Func<List<string>> cloudTexts = () => [];
    // Seconds until the open dialog is answered, negative while no countdown runs. It is a field
    // because GoTo and PlayRun call Pass one frame at a time, and the countdown must go on from
    // call to call.
    private double answerIn = -1;

    // The dictionary and lists passed in belong to the caller and are only added to or raised, so
    // several lives can share them. The seed fixes the row of random numbers, but dialogs draw
    // from the same row, so their timing shifts the later choices.
    public Dictionary<string, long> Live(
        Uri address, int seed, bool quits, Action strike, Action calm, Func<List<string>> written, Dictionary<string, long> booked, List<long> worths, List<string> found, List<string> noticed)
    {
        random = new Random(seed);
        cloudTexts = written;
        var striking = true;
        var scene = "";
        var faults = new SceneObject("faults");
        // Without this the hook would not outlive the scene changes that the rounds make.
        faults.KeepAcrossScenes();
        var watched = false;
        faults.Add<EachFrame>().Act = () =>
        {
            if (striking) strike();
            if (PersistData.Existing is { } record)
            {
                /// <summary>
                /// Subscribed once, when the record first exists. Subscribing in each frame would
                /// report the same replacement many times over.
                /// </summary>
                if (!watched) record.OnServerTextRead += applied => CheckReplaced(applied, found);
                watched = true;
                (worthBefore, hadUnsynced) = (LocalWorth(), Preferences.GetInt(PlayFabConnector.localVersionKey) != record.SerialisedVersion);
            }

            // The name starts empty, so the first scene counts as a change too, while loading the
            // same scene again does not.
            if (Scenes.Active?.Name is { } now && now != scene) (scene, counts["scene changes"]) = (now, counts["scene changes"] + 1);
        };

        // The same variable names the folder for the log file at the end, so its value must be an
        // existing directory or the write there throws.
        if (Environment.GetEnvironmentVariable("PILAMO_HOSTED_TRIAL_LOGS") is { Length: > 0 }) OLogger.Instance.defaultLogValueForNew = true;
        OnlineServices.Start(hosted: new HttpBackend(address, HostedDouble.TitleId));
        StartGame(MenuScene.Name);
        // The upper bound is exclusive, which gives four to seven rounds.
        for (var round = random.Next(4, 8); round > 0; round--)
        {
            switch (random.Next(3))
            {
                case 0: Purchase(); break;
                case 1: PlayRun(); break;
                default: Visit(); break;
            }

            // Booked before the pause, so a life that quits has still handed on the figures of its
            // last round.
            Book(booked);
            Pass(random.NextDouble() * 4);
        }

        // Ends the strikes before calm runs. The hook itself goes on, as CheckReplaced needs its
        // notes during the calm too.
        striking = false;
        if (quits)
        {
            // A life that quits still reports its logged exceptions, beside what CheckReplaced has
            // found.
            found.AddRange(TakeExceptions().Select(failure => $"logged {failure.GetType().Name}: {failure.Message}"));
            return counts;
        }

        calm();
        if (Scenes.Active.Name != MenuScene.Name) GoTo(MenuScene.Name);
        Pass(Calm);
        // Booked once more, because the wait may have raised figures and the title is compared
        // with the best ones.
        Book(booked);

        // What the title holds now, with no faults left to meet. Each check counts the lives that pass it.
        Check("ends signed in", API.IsLoggedIn, $"not signed in after {Calm} s without faults (renewing: {GameserverManager.IsRenewingSession})");
        // Cloud texts, local worth and synced version are read with no frame between them, so they
        // describe one moment. TryAnswer must come after, since it lets the game run on.
        var texts = cloudTexts();
        worths.AddRange(texts.Select(Worth));
        var local = LocalWorth();
        // The count is tested first: with no text from the cloud, the last entry of worths would
        // belong to an earlier life or not exist. The last text is the one compared.
        Check("ends with the cloud worth this folder", texts.Count > 0 && worths[^1] == local, $"the cloud holds a copy worth {worths.LastOrDefault()}, this folder {local}");
        var synced = Preferences.GetInt(PlayFabConnector.localVersionKey);
        Check("ends synced", synced == PersistData.Instance.SerialisedVersion, $"this folder's version {PersistData.Instance.SerialisedVersion} is not the synced one, {synced}");
        var remote = TryAnswer<User>(done => API.GetUserInfo(Me.id, done));
        // A figure never booked is not demanded of the title. If remote is null, every booked
        // figure lands here, but the check then reports only that the figures could not be read.
        var unsent = Figures.Where(booked.ContainsKey).Where(figure => remote?.GetStatistic(figure) != booked[figure]).ToList();
        Check(
            "ends with the title's figures the best booked",
            remote is not null && unsent.Count == 0,
            remote is null ? "the title's figures could not be read" : string.Join("; ", unsent.Select(figure => $"the title's {figure} is {remote.GetStatistic(figure)}, the best booked {booked[figure]}")));

        // Stores 1 or 0 rather than counting up, so that a sum over lives gives the number that
        // passed.
        void Check(string name, bool passed, string otherwise)
        {
            counts[name] = passed ? 1 : 0;
            if (!passed) found.Add(otherwise);
        }

        if (Environment.GetEnvironmentVariable("PILAMO_HOSTED_TRIAL_LOGS") is { Length: > 0 } logs)
            File.WriteAllLines(Path.Combine(logs, $"life-{seed}.log"), Logged.Select(entry => $"{entry.Level} {entry.Message}"));
        found.AddRange(TakeExceptions().Select(failure => $"logged {failure.GetType().Name}: {failure.Message}"));
        // Logged errors are kept apart from the findings, each text once.
        noticed.AddRange(LoggedErrors.Distinct());
        return counts;
    }

    /// <summary>The best figures that this folder has booked, kept with those of the other.</summary>
    private static void Book(Dictionary<string, long> booked)
    {
        // A figure without a leaderboard is left out.
        foreach (var figure in Figures.Where(GameserverSettings.Instance.leaderboardNameToId.Contains))
        {
            var value = Me.GetStatistic(figure);
            // Keeps the highest value seen: 900 booked and 700 now stays 900. Zero is not booked,
            // so an unearned figure is not expected of the title.
            if (value > 0) booked[figure] = Math.Max(booked.GetValueOrDefault(figure), value);
        }
    }

    // Buys one random product that has a button in the store, judges success by its stored count,
    // and then leaves the store.
    private void Purchase()
    {
        if (Scenes.Active.Name != MenuScene.Name) GoTo(MenuScene.Name);
        Scenes.FindAll<Button>().Single(button => button.Name == "Store").Click();
        Pass(0.2);
        // Read only after the store had a moment to open, as the buttons belong to its view. An
        // empty list makes the pick below throw.
        var products = Stock().Where(product => product.guiData?.actionButton is not null).ToList();
        var product = products[random.Next(products.Count)];
        var before = product.storedCount;
        product.guiData!.actionButton!.Click();
        Pass(0.5 + random.NextDouble() * 2);
        // A count that has not risen within the 0.5 to 2.5 seconds above is booked as refused,
        // whatever the cause.
        counts[product.storedCount > before ? "purchases" : "purchases refused"]++;
        if (Scenes.Find<StoreGui>() is { } store)
        {
            // Steps back at most three times and stops early at the home view.
            for (var back = 0; back < 3 && MenuOperations.Instance.viewName != MenuOperations.HomeView; back++)
            {
                store.actionBack();
                Pass(0.5);
            }
        }
    }

    private void PlayRun()
    {
        GoTo(Zoma.Name);
        Pass(0.5 + random.NextDouble() * 3);
        LevelStats.Instance.AddScore(random.Next(100, 20_000));
        Level.Instance.Mc.Require<LifeControl>().hit();
        // Waits at most 600 frames for the run's figures to be saved. Running out of frames fails
        // nothing; the run is then counted only if they are saved during the eight seconds below.
        for (var frames = 0; frames < 600 && !LevelStats.Instance.statsSaved; frames++) Pass(FrameTime);

        // An offer to go on is declined by waiting.
        Pass(8);
        if (LevelStats.Instance.statsSaved) counts["runs"]++;
        GoTo(MenuScene.Name);
    }

    /// <summary>Into a tower and out of it again, the run left unfinished.</summary>
    private void Visit()
    {
        GoTo(Zoma.Name);
        Pass(random.NextDouble() * 4);
        GoTo(MenuScene.Name);
    }

    private void GoTo(string scene)
    {
        LevelLoader.Instance.loadLevel(scene);
        // Waits for both the idle loader and the right scene, at most 1200 frames, and the
        // assertion then ends the life if the scene was not reached.
        for (var frames = 0; frames < 1200 && !(LevelLoader.Instance.IsIdle && Scenes.Active.Name == scene); frames++) Pass(FrameTime);
        Assert.Equal(scene, Scenes.Active.Name);
    }

    /// <summary>Plays on, and answers whatever the game asks after a moment to read it.</summary>
    private void Pass(double seconds)
    {
        for (var time = 0.0; time < seconds; time += FrameTime)
        {
            Step();
            var dialog = ConfirmationManager.instance;
            if (dialog is null || !dialog.isActive || !(bool)AwaitsAnswer.GetValue(dialog)!)
            {
                // Clears the countdown, so the next dialog gets a delay of its own.
                answerIn = -1;
                continue;
            }

            // Draws a delay of 0.3 to 1.8 seconds once per dialog, then takes one frame off it at
            // a time.
            if (answerIn < 0) answerIn = 0.3 + random.NextDouble() * 1.5;
            answerIn -= FrameTime;
            if (answerIn > 0) continue;
            // Reset before the answer, since answering may open another dialog.
            answerIn = -1;
            if (dialog.header.Text == ConflictHeader) Choose(dialog);
            else dialog.confirmHitted();
        }
    }

    /// <summary>A player who knows what both copies hold takes the richer one.</summary>
    private void Choose(ConfirmationManager dialog)
    {
        counts["conflicts met"]++;
        // Confirming must mean taking the server's copy, or the branches below would count the
        // opposite of what happens.
        Assert.Equal(RestoreCaption, dialog.confirmText.Text);
        var texts = cloudTexts();
        // With no copy in the cloud the lowest possible value lets the folder win. Equal worths go
        // to the cloud.
        var cloud = texts.Count == 0 ? long.MinValue : Worth(texts[^1]);
        if (cloud >= LocalWorth())
        {
            counts["conflicts answered with the cloud copy"]++;
            // Must be set before the dialog is confirmed: if the cloud text is applied within that
            // call, CheckReplaced already reads it.
            choseCloud = true;
            dialog.confirmHitted();
        }
        else
        {
            counts["conflicts answered with this folder's copy"]++;
            dialog.cancelHitted();
        }
    }

    /// <summary>A copy from the title that took the place of progress this folder had not synced must have been chosen.</summary>
    private void CheckReplaced(bool applied, List<string> found)
    {
        // Measured after the text was read. With 500 unsynced before and 300 now, a finding is
        // added unless the cloud was chosen; an equal or higher worth passes.
        var worth = LocalWorth();
        if (applied && hadUnsynced && !choseCloud && worth < worthBefore)
            found.Add($"progress worth {worthBefore} that had not gone up was replaced by a copy worth {worth}, and the player was not asked");
        if (applied) choseCloud = false;
    }

    // Asks up to five times with five seconds each, 25 seconds in all, and gives null if nothing
    // came. Each try has its own list, so an answer that comes after its try is dropped.
    private T? TryAnswer<T>(Action<Action<T>> ask)
        where T : class
    {
        for (var tries = 0; tries < 5; tries++)
        {
            List<T> answers = [];
            ask(answers.Add);
            Pass(5);
            if (answers.Count > 0) return answers[0];
        }

        return null;
    }

    private static IEnumerable<Product> Stock() => StoreManager.Instance.getCatergory(Catalogue.BonusStock).childrens.OfType<Product>();

    private static long LocalWorth()
    {
        var record = PersistData.Instance;
        return Worth(record.Get<int>(MoneyManager.moneyKey), record.Get<int[]>("storeIndexes"), record.Get<int[]>("storeValues"));
    }

    // Values that are missing or of another type count as zero coins or no stock, so such a text
    // gives a low worth instead of an exception.
    private static long Worth(string text)
    {
        var values = PersistSaveText.Decode(text).Values ?? [];
        return Worth(values.GetValueOrDefault(MoneyManager.moneyKey) as int? ?? 0, values.GetValueOrDefault("storeIndexes") as int[], values.GetValueOrDefault("storeValues") as int[]);
    }

    /// <summary>The coins, and what the stock of bonuses cost at the store's prices.</summary>
    private static long Worth(int coins, int[]? indexes, int[]? stored)
    {
        long worth = coins;
        foreach (var product in Stock())
        {
            // The two arrays run in parallel: the position of a product's id in indexes is the
            // position of its count in stored.
            var at = Array.IndexOf(indexes ?? [], product.id);
            if (at < 0 || stored is null || at >= stored.Length) continue;
            // Multiplies before dividing, and as long, so that little is lost and int cannot
            // overflow. With 3 stored and parameters 500 and 5 it adds 3 * 500 / 5 = 300. A second
            // parameter of zero divides by 1.
            worth += (long)stored[at] * product.getIntParameter(0) / Math.Max(1, product.getIntParameter(1));
        }

        return worth;
    }

    /// <summary>Runs an action every frame, in every scene.</summary>
    public sealed class EachFrame : Component
    {
        public Action Act { get; set; } = () => { };

        protected override void OnUpdate() => Act();
    }
}
