using System.Globalization;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text;
using Orvane.Services.Tests;
using Xunit.Abstractions;

namespace Pilamo.Tests;

/// <summary>
/// Two data folders on one account of a hosted title take turns to play: sign-in, purchases, runs and scene changes, while
/// the title fails at random moments (503, 429, dropped connections, expired tickets, answers that cannot be read). Each life is a game of its own on one
/// folder, loaded afresh as a new process would be, against the one loopback title. After each life the faults stop, and then:
/// no cloud save has gone back, in its version or in its worth; the title holds the best figures that either folder booked;
/// the game is signed in. Some lives end as a player quits, with writes that never reached the title: the first folder's first
/// life before its first write, so that the second folder joins before the first has synced; and later lives whose every
/// write was dropped after it was counted as sent. At every life no progress is replaced without the player asked.
/// </summary>
/// <remarks>
/// Run by <c>tools/hosted-trial.sh</c>. <c>PILAMO_HOSTED_TRIAL</c> is the number of seeds, <c>PILAMO_HOSTED_TRIAL_FIRST</c> the
/// first of them (1 by default), <c>PILAMO_HOSTED_TRIAL_LIVES</c> the lives of each seed (6 by default),
/// <c>PILAMO_HOSTED_TRIAL_REPORT</c> a file for the counts, and <c>PILAMO_HOSTED_TRIAL_LOGS</c> a folder for each life's log.
/// A seed plays the same faults at the same moments again, as far as the loopback's timing allows.
/// </remarks>
public sealed class HostedTrial(ITestOutputHelper output)
{
    private const string Variable = "PILAMO_HOSTED_TRIAL";
    private const string LifeType = "Pilamo.Tests.HostedTrialLife";

    /// <summary>The chance, in each frame of a life, that the title fails in a new way.</summary>
    private const double FaultsPerFrame = 1 / 150.0;

    private static readonly string[] Kinds = ["503", "429", "drop", "expired", "unreadable"];

    [TrialFact(Variable)]
    public void Two_data_folders_on_one_account_lose_nothing_while_the_title_fails_at_random_moments()
    {
        var seeds = int.Parse(Environment.GetEnvironmentVariable(Variable)!, CultureInfo.InvariantCulture);
        var lives = int.TryParse(Environment.GetEnvironmentVariable(Variable + "_LIVES"), CultureInfo.InvariantCulture, out var given) ? given : 6;
        var report = new StringBuilder();
        var totals = new Dictionary<string, long>();
        var problems = new List<string>();
        var noticed = new List<string>();
        var first = int.TryParse(Environment.GetEnvironmentVariable(Variable + "_FIRST"), CultureInfo.InvariantCulture, out var from) ? from : 1;
        for (var seed = first; seed < first + seeds; seed++)
        {
            var counts = Trial(seed, lives, problems, noticed);
            report.AppendLine(CultureInfo.InvariantCulture, $"seed {seed}: {Line(counts)}");
            foreach (var (key, value) in counts) totals[key] = totals.GetValueOrDefault(key) + value;
        }

        report.AppendLine(CultureInfo.InvariantCulture, $"all {seeds} seeds, {lives} lives each: {Line(totals)}");
        var lifeCount = totals.GetValueOrDefault("lives");
        foreach (var check in totals.Keys.Where(key => key.StartsWith("ends ", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
            report.AppendLine(CultureInfo.InvariantCulture, $"check: {check}: {totals[check]} of {lifeCount} lives");
        foreach (var check in new[] { "versions gone back", "worths gone back" })
            report.AppendLine(CultureInfo.InvariantCulture, $"check: {check}: {totals.GetValueOrDefault(check)} of {totals.GetValueOrDefault("cloud writes")} cloud writes");
        report.AppendLine(problems.Count == 0 ? "no problems" : $"{problems.Count} problems:");
        foreach (var problem in problems) report.AppendLine("  " + problem);
        foreach (var error in noticed.GroupBy(error => error)) report.AppendLine(CultureInfo.InvariantCulture, $"logged {error.Count()} times, and no concern of the trial: {error.Key}");
        output.WriteLine(report.ToString());
        if (Environment.GetEnvironmentVariable(Variable + "_REPORT") is { Length: > 0 } file) File.WriteAllText(file, report.ToString());
        Assert.Empty(problems);
    }

    private static string Line(Dictionary<string, long> counts) => string.Join(", ", counts.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}"));

    private static Dictionary<string, long> Trial(int seed, int lives, List<string> problems, List<string> noticed)
    {
        var random = new Random(seed);
        using var title = new HostedDouble();
        var root = Directory.CreateTempSubdirectory("hosted-trial-").FullName;
        string[] folders = [Path.Combine(root, "first"), Path.Combine(root, "second")];
        var counts = new Dictionary<string, long>();
        var booked = new Dictionary<string, long>();

        // What a folder booked in a life that quit may still be among its figures to send, which its next life sends: until
        // then the other folder cannot see it on the title.
        var owed = new Dictionary<string, Dictionary<string, long>>();
        foreach (var kind in Kinds) counts["faults " + kind] = 0;
        counts["lives"] = lives;

        void Strike()
        {
            if (random.NextDouble() >= FaultsPerFrame) return;
            var kind = Kinds[random.Next(Kinds.Length)];
            var operations = title.Requests.Select(request => request.Operation).Distinct().Order(StringComparer.Ordinal).ToList();
            if (operations.Count == 0) return;
            var operation = operations[random.Next(operations.Count)];
            switch (kind)
            {
                case "503": title.Outage(operation); break;
                case "429": title.RateLimit(operation, random.Next(3) == 0 ? null : random.Next(1, 6)); break;
                case "drop": title.DropConnection(operation); break;
                case "unreadable": title.Unreadable(operation, HostedDouble.UnreadableForms[random.Next(HostedDouble.UnreadableForms.Length)]); break;
                default: title.ForgetTickets(); break;
            }

            counts["faults " + kind]++;
        }

        List<string> CloudTexts() => [.. title.CarriedOut
            .Where(request => request.Operation == "UpdateUserData" && request.Body["Data"]?["persist"] is not null)
            .Select(request => (string)request.Body["Data"]!["persist"]!)];

        var worths = new List<long>();
        var starts = new List<int>();
        for (var life = 0; life < lives; life++)
        {
            var folder = folders[life % 2];

            // The second folder holds only the first one's key to the account, as a player moves it.
            if (life == 1) CopyFolder(Path.Combine(folders[0], "credentials"), Path.Combine(folder, "credentials"));
            var where = $"seed {seed}, life {life + 1} ({Path.GetFileName(folder)})";
            // Now and then the life starts with the title down for a while, so that the player plays before the copy is read.
            foreach (var operation in new[] { "LoginWithAndroidDeviceID", "GetUserData" })
            {
                for (var outages = random.Next(-2, 4); outages > 0; outages--, counts["faults 503"]++) title.Outage(operation);
            }

            // Now and then an answer to the login cannot be read, as a gateway may garble or cut it.
            if (random.Next(3) == 0)
            {
                title.Unreadable("LoginWithAndroidDeviceID", HostedDouble.UnreadableForms[random.Next(HostedDouble.UnreadableForms.Length)]);
                counts["faults unreadable"]++;
            }

            // The session ends as the player quits, with what it saved never taken by the title.
            var ending = life == 0 ? (random.Next(2) == 0 ? "before its first write" : "") : (random.Next(4) == 0 ? "with its writes dropped" : "");
            for (var faults = ending == "" ? 0 : 400; faults > 0; faults--)
            {
                if (life == 0) title.Outage("UpdateUserData");
                else title.DropConnection("UpdateUserData");
            }

            if (ending != "") counts["lives ended " + ending] = counts.GetValueOrDefault("lives ended " + ending) + 1;
            var found = new List<string>();
            worths.Clear();
            starts.Add(CloudTexts().Count);
            try
            {
                var bookedHere = new Dictionary<string, long>(booked);
                foreach (var (figure, value) in owed.GetValueOrDefault(folder) ?? []) bookedHere[figure] = Math.Max(bookedHere.GetValueOrDefault(figure), value);
                var result = Live(folder, title.Address, seed * 100 + life, ending != "", Strike, title.ForgetInterruptions, CloudTexts, bookedHere, worths, found, noticed);
                foreach (var (key, value) in result) counts[key] = counts.GetValueOrDefault(key) + value;
                if (ending == "")
                {
                    booked = bookedHere;
                    owed.Remove(folder);
                }
                else
                {
                    owed[folder] = bookedHere;
                }
            }
            catch (Exception failure)
            {
                found.Add($"the life failed: {failure.GetType().Name}: {failure.Message}");
            }

            title.ForgetInterruptions();
            problems.AddRange(found.Select(problem => $"{where}{(ending == "" ? "" : ", ended " + ending)}: {problem}"));
        }

        // The versions and worths of every copy that the title took, in order.
        var versions = title.CarriedOut
            .Where(request => request.Operation == "UpdateUserData" && request.Body["Data"]?["serverVersion"] is not null)
            .Select(request => long.Parse((string)request.Body["Data"]!["serverVersion"]!, CultureInfo.InvariantCulture))
            .ToList();
        counts["cloud writes"] = versions.Count;
        counts["logins"] = title.Requests.Count(request => request.Operation.StartsWith("LoginWith", StringComparison.Ordinal));
        counts["requests"] = title.Requests.Count;
        counts["requests carried out"] = title.CarriedOut.Count;
        // The same copy may be sent again when its answer was lost; another copy under the same version would hide one of the two.
        var copies = CloudTexts();
        var pairs = versions.Zip(copies).Zip(versions.Skip(1).Zip(copies.Skip(1))).ToList();
        counts["versions gone back"] = pairs.Count(pair => pair.Second.First < pair.First.First || (pair.Second.First == pair.First.First && pair.Second.Second != pair.First.Second));
        counts["copies sent again"] = pairs.Count(pair => pair.Second == pair.First);
        counts["worths gone back"] = worths.Zip(worths.Skip(1)).Count(pair => pair.Second < pair.First);
        if (counts["versions gone back"] + counts["worths gone back"] > 0)
        {
            var history = versions.Select((version, at) => $"{(starts.Contains(at) ? "| life " + (starts.LastIndexOf(at) + 1) + ": " : "")}v{version}{(at < worths.Count ? "=" + worths[at] : "")}");
            problems.Add($"seed {seed}: the cloud's copies went back or repeated a version (v version = worth): {string.Join(" ", history)}");
        }
        Directory.Delete(root, recursive: true);
        return counts;
    }

    /// <summary>One game on one folder, in a load context of its own.</summary>
    private static Dictionary<string, long> Live(
        string folder, Uri address, int seed, bool quits, Action strike, Action calm, Func<List<string>> cloudTexts, Dictionary<string, long> booked, List<long> worths, List<string> found, List<string> noticed)
    {
        var context = new LifeContext();
        try
        {
            var type = context.LoadFromAssemblyPath(typeof(HostedTrial).Assembly.Location).GetType(LifeType, throwOnError: true)!;
            var life = (IDisposable)Activator.CreateInstance(type, folder)!;
            try
            {
                return (Dictionary<string, long>)type.GetMethod("Live")!.Invoke(life, [address, seed, quits, strike, calm, cloudTexts, booked, worths, found, noticed])!;
            }
            catch (TargetInvocationException failure) when (failure.InnerException is not null)
            {
                ExceptionDispatchInfo.Capture(failure.InnerException).Throw();
                throw;
            }
            finally
            {
                life.Dispose();
            }
        }
        finally
        {
            context.Unload();
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>Fresh copies of the engine, the game and these tests, as each game test case has.</summary>
    private sealed class LifeContext() : AssemblyLoadContext("hosted trial life", isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) => name.Name?.Split('.')[0] is "Orvane" or "Pilamo"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;
    }
}
