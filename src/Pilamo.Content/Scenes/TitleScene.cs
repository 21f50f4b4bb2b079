namespace Pilamo.Content;

/// <summary>The game's name over a sky.</summary>
internal static class TitleScene
{
    public const string Name = "title";

    public static void Build()
    {
        new SceneObject("Camera").Add<Camera>();
        var canvas = RectTransform.Create("Canvas");
        canvas.Object.Add<Canvas>();
        canvas.Object.Add<CanvasScaler>();

        Place("Title", canvas, height: 0.6f, new(800, 200)).Add(new Label { Text = "Pilamo", Font = Fonts.Title, FontSize = 128 });

        var quit = Place("Quit", canvas, height: 0.2f, new(240, 64));
        quit.Add(new Image { Color = Color.Hex(0xFF6B35) });
        quit.Add<Button>().Clicked.Wire(App.Quit);
        Place("Label", quit.Transform, height: 0.5f, new(240, 64)).Add(new Label { Text = "Quit", Font = Fonts.Body });
    }

    private static SceneObject Place(string name, Transform parent, float height, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, height);
        rect.SizeDelta = size;
        return rect.Object;
    }
}
