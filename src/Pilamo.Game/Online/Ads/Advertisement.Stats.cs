/*
 * Keeps one set of ad counters for all networks together and one for each of two networks, with
 * daily counts in Preferences and session counts in memory.
 */
using System.Globalization;

namespace Pilamo;

public static partial class Advertisement
{
    public static AdNetworkStats globalAdStats => field ??= new("global");

    public static AdNetworkStats engineAdsStats => field ??= new("engine");

    public static AdNetworkStats admobAdsStats => field ??= new("admob");

    /// <summary>Counts the ads shown. The day rolls over only between runs of the game.</summary>
    public sealed class AdNetworkStats
    {
        private readonly string name;

        public AdNetworkStats(string networkName)
        {
            name = networkName;
            var dateKey = CounterKey + "date";
            // Local midnight as a number, so it stays the same all day. For "admob" it is kept
            // under "orvane.ads.admob.counterdate", beside the count in
            // "orvane.ads.admob.counter".
            var today = Time.UtcNow.ToLocalTime().Date.ToFileTime().ToString(CultureInfo.InvariantCulture);
            // The same day keeps the stored count; another day stores the new date and starts
            // again from 0.
            if (Preferences.GetString(dateKey, "0") == today) return;
            Preferences.SetString(dateKey, today);
            DailyPlayed = 0;
        }

        public int DailyPlayed
        {
            get => Preferences.GetInt(CounterKey);
            set => Preferences.SetInt(CounterKey, value);
        }

        public int SessionPlayed { get; set; }

        /// <summary>Those of this session that the player chose to watch.</summary>
        public int FreeWillSessionPlayed { get; set; }

        private string CounterKey => $"orvane.ads.{name}.counter";

        public void Increase(bool freeWill)
        {
            SessionPlayed++;
            DailyPlayed++;
            if (freeWill) FreeWillSessionPlayed++;
        }
    }
}
