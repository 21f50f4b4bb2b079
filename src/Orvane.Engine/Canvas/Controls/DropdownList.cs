namespace Orvane.Engine;

/// <summary>The open list of a <see cref="Dropdown"/>. Its object covers the canvas, and a click beside the panel closes it.</summary>
public sealed class DropdownList : Component, IPressHandler
{
    /// <summary>Between the panel and its drop-down or the edge of the canvas.</summary>
    private const float Gap = 8;

    private Dropdown? owner;

    /// <summary>The panel, a child of this object. The height it is given is the most it takes.</summary>
    public required ScrollView Panel { get; init; }

    /// <summary>A row of the panel's content with a label in it, copied for each option.</summary>
    public required Button Row { get; init; }

    /// <summary>Part of the row, shown for the selected option only.</summary>
    public required SceneObject Mark { get; init; }

    void IPressHandler.OnClick(PointerEvent pointer) => owner?.Close();

    internal void Open(Dropdown dropdown)
    {
        owner = dropdown;
        for (var option = 0; option < dropdown.Options.Count; option++) AddRow(dropdown, option);
        Row.Object.Active = false;
        PlaceBeside(dropdown.RectTransform);
        Panel.VerticalPosition = 1 - Scalar.InverseLerp(0, dropdown.Options.Count - 1, dropdown.Selected);
        Object.Active = true;
    }

    private void AddRow(Dropdown dropdown, int option)
    {
        Mark.Active = option == dropdown.Selected;
        var row = Row.Copy(Panel.Content);
        row.Name = dropdown.Options[option];
        row.GetInChildren<Label>()!.Text = dropdown.Options[option];
        row.Clicked.Add(() => dropdown.Choose(option));
    }

    /// <summary>Below the field, or above it when the list would not fit and there is more room there.</summary>
    private void PlaceBeside(RectTransform field)
    {
        Layout.Refresh(Panel.Transform);
        var panel = (RectTransform)Panel.Transform;
        var canvas = ((RectTransform)Transform).Rect;
        var min = ToCanvas(field, field.Rect.Min) - canvas.Min;
        var max = ToCanvas(field, field.Rect.Max) - canvas.Min;
        var wanted = MathF.Min(panel.Size.Y, Panel.Content.Size.Y + panel.Size.Y - Panel.Viewport.Size.Y);
        var below = min.Y - 2 * Gap;
        var above = canvas.Height - max.Y - 2 * Gap;
        var opensDown = wanted <= below || below >= above;

        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.Zero;
        panel.Pivot = new Vector2(0.5f, opensDown ? 1 : 0);
        panel.SizeDelta = new Vector2(max.X - min.X, MathF.Min(wanted, opensDown ? below : above));
        panel.AnchoredPosition = new Vector2((min.X + max.X) / 2, opensDown ? min.Y - Gap : max.Y + Gap);
    }

    private Vector2 ToCanvas(Transform from, Vector2 point) =>
        Transform.InverseTransformPoint(from.TransformPoint(new Vector3(point, 0))).AsVector2();
}
