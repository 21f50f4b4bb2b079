namespace Pilamo.Guide;

/// <summary>
/// Lets the menu's messages stand one at a time: a message that asks to be shown waits until the one before it has gone
/// and no popup is open, and the most important of those waiting comes first.
/// </summary>
public sealed class MessageQueue : Component
{
    /// <summary>Seconds from the scene's start to the first message, so that those that ask a moment late still come in their order.</summary>
    public float firstAfter = 1.5f;

    private readonly List<Message> waiting = [];
    private Message? shown;
    private bool justShown;

    /// <summary>
    /// Shows a message in its turn; a lower rank comes first. It stands while <paramref name="isUp"/> holds, and
    /// <paramref name="show"/> may decide to show nothing after all. Asking again for a waiting message changes nothing.
    /// </summary>
    public void Ask(object key, int rank, Action show, Func<bool> isUp)
    {
        if (waiting.Exists(message => message.Key == key)) return;
        var place = waiting.FindIndex(message => message.Rank > rank);
        waiting.Insert(place < 0 ? waiting.Count : place, new Message(key, rank, show, isUp));
    }

    /// <summary>Drops a message that no longer needs showing, if it still waits.</summary>
    public void Withdraw(object key) => waiting.RemoveAll(message => message.Key == key);

    protected override void OnUpdate()
    {
        if (Time.SinceLevelLoad < firstAfter) return;

        // A message shown last frame stands for that frame at least, as a popup may open a frame after it was asked for.
        if (justShown)
        {
            justShown = false;
            return;
        }

        if (shown is { } current && current.IsUp()) return;
        shown = null;
        if (waiting.Count == 0 || ModalWindows.AnyBut(this)) return;

        var next = waiting[0];
        waiting.RemoveAt(0);
        shown = next;
        justShown = true;
        next.Show();
    }

    private sealed record Message(object Key, int Rank, Action Show, Func<bool> IsUp);
}
