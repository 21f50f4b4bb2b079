using System.Text.Json;

namespace Orvane.Services;

/// <summary>Keeps reminders among the preferences and delivers them when they are due, or at the next start.</summary>
public static class Notifications
{
    private const string ScheduleKey = "notifications.scheduled";

    private static readonly List<Notification> Delivered = [];
    private static Dictionary<string, Notification>? scheduled;
    private static DateTime nextDue = DateTime.MaxValue;

    /// <summary>It fell due while the game was closed.</summary>
    public static event Action<Notification>? Launched;

    /// <summary>It fell due while the game was running.</summary>
    public static event Action<Notification>? Received;

    /// <summary>Gives a token, or else an error. This desktop has no push service, so it never fires.</summary>
    public static event Action<string, string?> RemoteRegistrationFinished
    {
        add { }
        remove { }
    }

    /// <summary>Bit flags: 1 badge, 2 sound, 4 alert.</summary>
    public static int EnabledTypes { get; set; }

    public static bool IsRegisteredForRemote { get; private set; }

    /// <summary>Those delivered and not yet cleared.</summary>
    public static IReadOnlyList<Notification> Tray => Delivered;

    public static IReadOnlyCollection<Notification> Pending => Scheduled.Values;

    private static Dictionary<string, Notification> Scheduled => scheduled ?? Open();

    public static string Schedule(Notification notification)
    {
        var id = Guid.NewGuid().ToString("N");
        Scheduled[id] = notification;
        Store();
        return id;
    }

    public static void Cancel(string id)
    {
        if (Scheduled.Remove(id)) Store();
    }

    public static void CancelAll()
    {
        Scheduled.Clear();
        Store();
    }

    public static void ClearTray() => Delivered.Clear();

    /// <summary>No push service stands behind this desktop, so no token ever comes, and none is handed to the backend.</summary>
    public static void RegisterForRemote() => IsRegisteredForRemote = true;

    public static void UnregisterForRemote() => IsRegisteredForRemote = false;

    /// <summary>What was missed is taken out at once, so that cancelling at start-up does not lose it.</summary>
    private static Dictionary<string, Notification> Open()
    {
        scheduled = Read();
        Routine.Start(Deliver(TakeDue()));
        return scheduled;
    }

    private static Dictionary<string, Notification> Read()
    {
        if (!Preferences.Has(ScheduleKey)) return [];
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, Notification?>>(Preferences.GetString(ScheduleKey)) ?? [];
            return stored.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => entry.Value!);
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored reminders are unreadable: {error.Message}");
            return [];
        }
    }

    private static IEnumerator<Wait> Deliver(List<Notification> missed)
    {
        yield return Wait.Frame;
        Announce(missed, Launched);
        while (true)
        {
            yield return Wait.Until(static () => Time.UtcNow >= nextDue);
            Announce(TakeDue(), Received);
        }
    }

    private static void Announce(List<Notification> due, Action<Notification>? listeners)
    {
        Delivered.AddRange(due);
        foreach (var notification in due)
        {
            try
            {
                listeners?.Invoke(notification);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static List<Notification> TakeDue()
    {
        var now = Time.UtcNow;
        var due = Scheduled.Where(entry => entry.Value.Due <= now).OrderBy(entry => entry.Value.Due).ToList();
        foreach (var (id, notification) in due)
        {
            if (notification.NextAfter(now) is { } next)
                Scheduled[id] = next;
            else
                Scheduled.Remove(id);
        }

        Store();
        return [.. due.Select(entry => entry.Value)];
    }

    private static void Store()
    {
        nextDue = Scheduled.Values.Select(notification => notification.Due).DefaultIfEmpty(DateTime.MaxValue).Min();
        Preferences.SetString(ScheduleKey, JsonSerializer.Serialize(Scheduled));
    }
}
