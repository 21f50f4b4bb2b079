/*
 * Gives canvas tests a root rectangle, a font and helpers that build on them. The constructor
 * makes Root, and xUnit creates a new instance for each test, so tests do not share one. Put adds
 * a component to a new Box, which hangs from Root unless given another parent.
 */
namespace Orvane.Engine.Tests;

/// <summary>A world with one unscaled canvas, and short ways to put things on it.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 ScreenMiddle = new(640, 360);

    /// <summary>
    /// Static, so the font files are read once for all tests; they must lie beside the test
    /// assembly.
    /// </summary>
    protected static readonly Font Face = Load("SemiBold", Load("ExtraBold"));

    protected CanvasTest() => Root = NewCanvas().RectTransform;

    protected RectTransform Root { get; }

    protected static Canvas NewCanvas(int sortOrder = 0) => RectTransform.Create("canvas").Object.Add(new Canvas { SortOrder = sortOrder });

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected RectTransform Box(float width, float height, Transform? parent = null)
    {
        var rect = RectTransform.Create("box", parent ?? Root);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    protected T Put<T>(T component, float width, float height, Transform? parent = null)
        where T : Component => Box(width, height, parent).Object.Add(component);

    private static Font Load(string face, Font? bold = null) =>
        new(face, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, $"OpenSans-{face}.ttf")))
        {
            Bold = bold,
            Symbol = Sprite.FromSvg("coin", """<svg viewBox="0 0 24 24"/>"""),
        };
}
