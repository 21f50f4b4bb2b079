/*
 * Builds a canvas once in OnStart, with one button row for each entry of Choices and a readout
 * label below them, and rewrites that label on each update. A click runs Choose, which sets the
 * render width and saves the widest screen width seen, which the readout then shows and scales by.
 * The canvas hangs under this component's object, which is kept across scenes.
 */
namespace Pilamo;

/// <summary>Lays three buttons over every scene that set the size of the 3D picture, and lists the sizes in effect.</summary>
public sealed class DebugResolution : Component
{
    private const string WidthKey = "width";
    private const float Margin = 10;
    private const int ReadoutRows = 4;

    private static readonly Vector2 RowSize = new(200, 50);
    private static readonly PixelSize[] Choices = [new(640, 360), new(1280, 720), new(1920, 1080)];

    public Font? font;

    private Label readout = null!;

    /// <summary>
    /// The larger of the saved and the current width, so Choose cannot lower the saved one: 1920
    /// saved and 1280 now gives a scale of 0.67.
    /// </summary>
    private static int WidestSeen => Math.Max(Preferences.GetInt(WidthKey), Screen.Width);

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        var canvas = RectTransform.Create("Resolutions", Transform);
        canvas.Object.Add(new Canvas { SortOrder = int.MaxValue });

        for (var row = 0; row < Choices.Length; row++) AddButton(canvas, row, Choices[row]);
        readout = AddLabel(canvas, Choices.Length, ReadoutRows, "");
    }

    protected override void OnUpdate() => readout.Text = $"""
        {Screen.RenderSize.Width}resolution
        {Screen.Width} screen
        {Camera.Main?.PixelSize.X} camera
        {Screen.Dpi} dpi
        {Preferences.GetInt(WidthKey)} prefs
        {(float)Screen.Width / WidestSeen} scale
        """;

    private static void Choose(PixelSize size)
    {
        Preferences.SetInt(WidthKey, WidestSeen);
        Preferences.Save();
        // An upright screen takes the shorter side as its width: 1280x720 asks for 720 there, and
        // for 1280 on a wide or square one.
        Screen.SetRenderWidth(Screen.Height > Screen.Width ? size.Height : size.Width);
    }

    private static RectTransform Place(Transform canvas, string name, int row, int rows)
    {
        var area = RectTransform.Create(name, canvas);
        area.AnchorMin = area.AnchorMax = area.Pivot = Vector2.UnitY;
        // Rows run downwards from the top left corner: row 2 sits at y = -10 - 2 * 50 = -110.
        area.AnchoredPosition = new Vector2(Margin, -Margin - row * RowSize.Y);
        area.SizeDelta = RowSize with { Y = rows * RowSize.Y };
        return area;
    }

    private void AddButton(Transform canvas, int row, PixelSize size)
    {
        var caption = $"{size.Width}x{size.Height}";
        var face = Place(canvas, caption, row, 1).Object;
        face.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        face.Add<Button>().Clicked.Add(() => Choose(size));
        AddLabel(canvas, row, 1, caption);
    }

    private Label AddLabel(Transform canvas, int row, int rows, string text) =>
        Place(canvas, "Label", row, rows).Object.Add(new Label { Font = font, Text = text });
}
