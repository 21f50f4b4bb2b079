/*
 * Add copies the template under this object, places the copy by the number of rows so far, and has
 * the row deal the values into its slots. The items list keeps the rows in the order they were
 * added, and placement, resizing and the lookups by position all rest on it.
 */
namespace Pilamo;

/// <summary>Fills its object with one copy of a row template for each entry.</summary>
public sealed class UIListViewer : Component
{
    public UIListItem template = null!;

    /// <summary>From one row to the next.</summary>
    public Vector3 offset = new(0, -110, 0);

    public bool autoEnable;
    public bool autoResizeAfterAdd;
    public List<UIListItem> items = [];

    public UIListItem Add(params object?[] data) => AddWithSpecialItem(template, data);

    public UIListItem AddWithSpecialItem(UIListItem template, params object?[] data)
    {
        var row = template.Copy(Transform);
        // Read before the row joins the list: with the default offset the first row sits at 0, the
        // third at -220.
        row.Transform.LocalPosition = offset * items.Count;
        items.Add(row);
        row.Fill(data);
        if (autoEnable) row.Object.Active = true;
        if (autoResizeAfterAdd) AutoResize();
        return row;
    }

    public void Empty()
    {
        // A row may already have been destroyed elsewhere; such entries are skipped.
        foreach (var row in items) row.OrNull()?.Object.DestroyNow();
        items = [];
    }

    public void AutoResize()
    {
        // A purely horizontal list would otherwise get a height of 0.
        if (offset.Y == 0) return;
        var rect = (RectTransform)Transform;
        rect.SizeDelta = rect.SizeDelta with { Y = MathF.Abs(offset.Y * items.Count) };
    }

    /// <summary>Matches the text as it is shown, not its key.</summary>
    public UIListItem? GetItemContains(string text, int index) => items.Find(row => row.texts[index].Text == text);

    /// <summary>
    /// Throws when a row it reaches has no colour slot at that index; returns null when none
    /// matches.
    /// </summary>
    public UIListItem? GetItemContains(Color color, int index) => items.Find(row => row.colors[index].Color == color);

    public Button? GetButtonAtPosition(int position, int buttonIndex) => items.ElementAtOrDefault(position)?.buttons.ElementAtOrDefault(buttonIndex);

    public Button? GetFirstButtonAtPosition(int position) => GetButtonAtPosition(position, 0);

    public void InvokeFirstButtonAtPosition(int position) => GetFirstButtonAtPosition(position)?.Clicked.Invoke();
}
