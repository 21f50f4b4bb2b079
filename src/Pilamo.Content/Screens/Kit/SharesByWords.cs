namespace Pilamo.Content;

/// <summary>
/// Keeps the buttons of a row equally wide while their names fit, and otherwise gives a long name the room it needs
/// and the others what is left, in equal parts: so that every name keeps the size of the others in every language.
/// </summary>
public sealed class SharesByWords : Component
{
    private readonly List<(LayoutItem Item, float Needed)> buttons = [];

    /// <summary>The room that a button takes beside its name.</summary>
    public required float Padding { get; init; }

    protected override void OnLateUpdate()
    {
        var row = (RectTransform)Transform;
        if (row.Get<StackLayout>() is not { } stack) return;

        buttons.Clear();
        foreach (var child in row.Children)
        {
            if (child.Object.Active && child.Get<LayoutItem>() is { Flex: > 0 } item && child.GetInChildren<Label>() is { } label)
                buttons.Add((item, label.PreferredWidth + Padding));
        }

        if (buttons.Count == 0) return;
        var room = row.Size.X - stack.Padding.Total.X - (stack.Spacing * (buttons.Count - 1));
        var share = EqualShare(room);
        foreach (var (item, needed) in buttons) item.Flex = MathF.Max(needed, share);
    }

    /// <summary>What each button whose name fits in it is given, once the longer names have what they need.</summary>
    private float EqualShare(float room)
    {
        var share = room / buttons.Count;
        for (var pass = 0; pass < buttons.Count; pass++)
        {
            var (left, rest) = (room, 0);
            foreach (var (_, needed) in buttons)
            {
                if (needed > share)
                    left -= needed;
                else
                    rest++;
            }

            var next = rest == 0 ? 0 : MathF.Max(0, left) / rest;
            if (next == share) break;
            share = next;
        }

        return share;
    }
}
