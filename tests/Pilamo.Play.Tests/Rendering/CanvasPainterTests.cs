/*
 * Draws a small scene into a real window on a virtual screen and compares the captured pixels with
 * those of a full repaint. The constructor builds a new world for each case, while SharedWindow
 * keeps one window for all of them. Picture draws a frame and returns its capture;
 * window.RepaintedCanvas then tells which areas that frame painted again, and window.RepaintCanvas
 * makes the next frame paint everything. A test therefore has to read RepaintedCanvas before it
 * calls Picture again.
 */
using Orvane.Desktop;
using Pilamo.Content;
using SkiaSharp;
using static SDL.SDL3;

namespace Pilamo.Play.Tests;

/// <summary>The interface is kept between frames and painted again only where it changed.</summary>
[Collection(nameof(SceneRendererTests))]
public sealed class CanvasPainterTests : IDisposable, IClassFixture<CanvasPainterTests.SharedWindow>
{
    private const int Side = 128;
    private const float Patch = 20;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Each changes one value that shows, of a graphic or of what lies above it.</summary>
    private static readonly Dictionary<string, Action<CanvasPainterTests>> Changes = new()
    {
        ["colour"] = it => it.shape.Color = Color.White,
        ["tint"] = it => it.shape.Tint = new Color(1, 1, 1, 0.5f),
        ["group alpha"] = it => it.group.Alpha = 0.5f,
        ["place"] = it => it.shape.RectTransform.AnchoredPosition += new Vector2(3, 0),
        ["size"] = it => it.shape.RectTransform.SizeDelta = new Vector2(Patch, Patch / 2),
        ["turn"] = it => it.shape.Transform.LocalEuler = new Vector3(0, 0, 30),
        ["corner radius"] = it => it.shape.CornerRadius = 6,
        ["ring"] = it => it.shape.RingWidth = 4,
        ["border"] = it => it.shape.BorderWidth = 3,
        ["border colour"] = it => it.shape.BorderColor = Color.Black,
        ["shadow"] = it => it.shape.Shadow = new Shadow(Color.Black, new Vector2(24, -24), Blur: 3),
        ["gradient"] = it => it.shape.GradientTo = Color.White,
        ["gradient axis"] = it => it.fade.GradientAxis = Axis.Horizontal,
        ["fill amount"] = it => it.shape.FillAmount = 0.25f,
        ["fill method"] = it => it.shape.Fill = FillMethod.Horizontal,
        ["fill direction"] = it => it.shape.FillClockwise = false,
        ["sprite"] = it => it.photo.Sprite = Icons.Back,
        ["sprite pixels"] = it => it.pixels.SetPixel(0, 0, Color.White),
        ["sliced"] = it => it.photo.Sliced = true,
        ["kept aspect"] = it => it.photo.KeepAspect = true,
        ["additive tint"] = it => it.photo.AdditiveTint = true,
        ["drawing colour"] = it => it.drawing.Color = Color.Black,
        ["drawing"] = it => it.drawing.Sprite = Icons.Back,
        ["order"] = it => it.shape.Transform.SiblingIndex = 0,
        ["hidden"] = it => it.shape.Enabled = false,
        ["gone"] = it => it.shape.Object.DestroyNow(),
        ["new"] = it => Put("new", it.mask.Transform, new Vector2(0, 40), Patch).Object.Add(new Image()),
        ["mask radius"] = it => it.mask.CornerRadius = 12,
        ["mask size"] = it => it.mask.RectTransform.SizeDelta -= new Vector2(8),
        ["text"] = it => it.label.Text = "BA",
        ["text colour"] = it => it.label.Color = Color.Black,
        ["font size"] = it => it.label.FontSize = 12,
        ["outline"] = it => it.label.OutlineWidth = 3,
        ["outline colour"] = it => it.label.OutlineColor = Color.White,
        ["text shadow"] = it => it.label.Shadow = new Shadow(Color.Black, new Vector2(2, -2)),
        ["canvas order"] = it => it.over.SortOrder = -1,
    };

    private readonly World world = new(new WorldSettings());
    /// <summary>
    /// Filled from the world's log and checked in Dispose, so an exception that was only logged
    /// still fails the case.
    /// </summary>
    private readonly List<Exception> exceptions = [];
    private readonly DesktopWindow window;
    private readonly RectTransform canvas;
    private readonly CanvasGroup group;
    private readonly Mask mask;
    private readonly Image shape;
    private readonly Image fade;
    private readonly Image photo;
    private readonly VectorImage drawing;
    private readonly Label label;
    private readonly Canvas over;
    private readonly PixelTexture pixels = new PixelTexture(8, 8).Paint(uv => new Color(uv.X, uv.Y, 0.5f));

    public CanvasPainterTests(SharedWindow shared)
    {
        window = shared.Window;
        // The world is new but the window is shared, so the display has to take its size from the
        // window before anything is laid out.
        window.Measure(world.Display);
        world.Log.Written += entry => exceptions.AddRange(entry.Exception is { } exception ? [exception] : []);
        // Blue is what shows where no interface covers the picture.
        new SceneObject("Camera").Add(new Camera { Background = Blue });

        canvas = RectTransform.Create("canvas");
        canvas.Object.Add(new Canvas());
        // The mask is 112 wide inside a window of 128, so it cuts 8 from each side of the panel,
        // which makes changes to its size and radius visible.
        var masked = Put("masked", canvas, Vector2.Zero, Side - 16);
        mask = masked.Object.Add(new Mask());
        group = masked.Object.Add(new CanvasGroup());
        // As the first sibling, the panel lies under the rest and fills the mask. The "order" case
        // shows because the shape goes behind it.
        Put("panel", masked, Vector2.Zero, Side).Object.Add(new Image { Color = new Color(0.3f, 0.3f, 0.3f) });
        // Same place and size as the shape, whose radial fill of 0.75 leaves a quarter open for
        // this green to show through.
        Put("behind", masked, new Vector2(-30, 30), Patch).Object.Add(new Image { Color = Green });
        shape = Put("shape", masked, new Vector2(-30, 30), Patch).Object.Add(new Image
        {
            Color = Red,
            Fill = FillMethod.Radial,
            FillAmount = 0.75f,
            BorderWidth = 1,
            BorderColor = Color.White,
        });
        fade = Put("fade", masked, new Vector2(0, 30), Patch).Object.Add(new Image { Color = Red, GradientTo = Blue });
        var photoPlace = Put("photo", masked, new Vector2(30, 30), Patch);
        // The square texture is stretched to 20 by 10 here, so keeping its aspect makes a visible
        // difference.
        photoPlace.SizeDelta = new Vector2(Patch, Patch / 2);
        photo = photoPlace.Object.Add(new Image { Color = new Color(0.5f, 0.2f, 0.2f), Sprite = Sprite.FromTexture(pixels, new Insets(2, 2, 2, 2)) });
        drawing = Put("drawing", masked, new Vector2(-30, -30), Patch).Object.Add(new VectorImage { Sprite = Icons.Bag });
        // Far narrower than its letters, which reach into the next tiles.
        var labelPlace = Put("label", masked, new Vector2(28, -30), 2 * Patch);
        labelPlace.SizeDelta = new Vector2(2, 2 * Patch);
        label = labelPlace.Object.Add(new Label { Text = "AB", Font = Fonts.Bold, FontSize = Patch, OutlineWidth = 1, Wrap = false });

        var front = RectTransform.Create("front");
        over = front.Object.Add(new Canvas { SortOrder = 1 });
        // Half the size of the shape and on top of its middle, so that moving this canvas below
        // the other one changes the picture.
        Put("cover", front, new Vector2(-30, 30), Patch / 2).Object.Add(new Image { Color = Color.Black });

        // A capture of the very first frame comes back empty, so the cases start from the second.
        window.Draw(world);
    }

    /// <summary>
    /// The cases carry only names; the test looks the action up in Changes, so a new entry there is
    /// a new case.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [LinuxTheory]
    [MemberData(nameof(ChangeNames))]
    public void AChangeOfAnyValueThatShowsLooksAsIfAllWerePaintedAnew(string change)
    {
        var before = Picture();
        // A second frame without a change must paint nothing. That shows the painter is at rest,
        // so what is painted later comes from the change alone.
        Picture();
        Assert.Empty(window.RepaintedCanvas);

        Changes[change](this);
        // The frame after the change is painted only in part, and the next one in full. Taking
        // them in this order is what lets the two be compared.
        var after = Picture();
        window.RepaintCanvas();
        var anew = Picture();

        // A change that does not show would pass the comparison below without testing anything.
        Assert.False(before.Pixels.SequenceEqual(after.Pixels), "The change does not show.");
        Assert.Equal(anew.Pixels.ToArray(), after.Pixels.ToArray());
    }

    [LinuxFact]
    public void NothingChangedPaintsNothingYetShowsTheInterface()
    {
        Picture();
        var picture = Picture();

        Assert.Empty(window.RepaintedCanvas);
        // The point lies 7 from the shape's centre both ways: outside the cover, which reaches 5,
        // inside the patch, which reaches 10, and in the quarter that the fill leaves open.
        Assert.Equal(Green, At(picture, new Vector2(-30 - 7, 30 + 7)));
    }

    [LinuxFact]
    public void StepsTooSmallToSeeAreLeftUntilTheyAddUp()
    {
        shape.Transform.LocalEuler = new Vector3(0, 0, 30);
        // Paints the turn before the loop, so that it is not counted among the steps' repaints.
        Picture();
        var repaints = new List<int>();
        for (var step = 0; step < 5; step++)
        {
            shape.RectTransform.AnchoredPosition += new Vector2(0.002f, 0);
            Picture();
            repaints.Add(window.RepaintedCanvas.Count);
        }

        Assert.Equal(0, repaints[0]);
        // Five steps of 0.002 add up to 0.01. Measured against the frame before, each step would
        // stay too small for ever; the difference has to be taken from what was last painted.
        Assert.Contains(repaints, count => count > 0);
    }

    [LinuxFact]
    public void WhatMovesOrGoesLeavesNoTraceBehind()
    {
        // Kept as the picture to return to: once a patch has left, its spot must look as it does
        // here.
        var bare = Picture();
        var spots = new[] { new Vector2(-50, 50), new Vector2(50, 50), new Vector2(-50, -50), new Vector2(10, -50) };
        var patches = spots.Select(spot => Put("spot", canvas, spot, 8).Object.Add(new Image { Color = Red })).ToList();
        var picture = Picture();
        Assert.All(spots, spot => Assert.Equal(Red, At(picture, spot)));

        // Four ways to leave a spot: moving, being destroyed, a disabled component and an inactive
        // object. The first patch goes from -50 to -10 across, which is where the last assert
        // looks for it.
        patches[0].RectTransform.AnchoredPosition += new Vector2(40, 0);
        patches[1].Object.DestroyNow();
        patches[2].Enabled = false;
        patches[3].Object.Active = false;
        picture = Picture();

        Assert.All(spots, spot => Assert.Equal(At(bare, spot), At(picture, spot)));
        Assert.Equal(Red, At(picture, new Vector2(-10, 50)));
    }

    [LinuxFact]
    public void AnEmptyCanvasShowsNothingAndComesBackWhole()
    {
        var shown = Picture();
        canvas.Object.Active = false;
        over.Object.Active = false;
        // The black cover stood here, so blue means that both canvases are gone and the camera's
        // background shows.
        Assert.Equal(Blue, At(Picture(), new Vector2(-30, 30)));

        canvas.Object.Active = true;
        over.Object.Active = true;

        Assert.Equal(shown.Pixels.ToArray(), Picture().Pixels.ToArray());
    }

    [LinuxFact]
    public void ANewWindowSizePaintsTheWholeInterfaceInItsNewPlace()
    {
        Picture();
        // Only the world's display is halved, to 64 by 64. The single repainted rectangle must
        // cover just that, not the earlier 128.
        world.Display.Size = new PixelSize(Side / 2, Side / 2);
        var resized = Picture();
        Assert.Equal([new SKRectI(0, 0, Side / 2, Side / 2)], window.RepaintedCanvas);

        window.RepaintCanvas();

        Assert.Equal(Picture().Pixels.ToArray(), resized.Pixels.ToArray());
    }

    public void Dispose()
    {
        // Disposing the world first lets exceptions logged on the way out count too, and frees it
        // even when the assert fails.
        world.Dispose();
        Assert.Empty(exceptions);
    }

    private static RectTransform Put(string name, Transform parent, Vector2 place, float size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = place;
        rect.SizeDelta = new Vector2(size);
        return rect;
    }

    /// <summary>
    /// Takes one canvas unit as one pixel and the middle as (64, 64), so (-37, 37) reads pixel (27,
    /// 101). It fits only pictures of the full Side, not those taken after a resize.
    /// </summary>
    private static Color At(PixelTexture picture, Vector2 fromMiddle) => picture.GetPixel(Side / 2 + (int)fromMiddle.X, Side / 2 + (int)fromMiddle.Y);

    /// <summary>
    /// The capture is asked for before the frame is drawn and has to arrive by the time Draw
    /// returns, as the result is used at once.
    /// </summary>
    private PixelTexture Picture()
    {
        PixelTexture? picture = null;
        world.Graphics.CaptureScreen(captured => picture = captured);
        window.Draw(world);
        return picture!;
    }

    /// <summary>One window for all the cases, as opening one takes longer than a case.</summary>
    public sealed class SharedWindow : IDisposable
    {
        private readonly VirtualScreen screen = new();

        public SharedWindow()
        {
            // SDL looks for its X display in the environment, so the variable must be set before
            // the window opens. The 1 overwrites a value that is already there.
            SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
            Window = new DesktopWindow(new WindowSettings("Canvas", new PixelSize(Side, Side)) { Exact = true });
        }

        public DesktopWindow Window { get; }

        public void Dispose()
        {
            // The window closes while its screen still exists; then the variable goes, so that
            // nothing later looks for a display that is gone.
            Window.Dispose();
            screen.Dispose();
            SDL_unsetenv_unsafe("DISPLAY");
        }
    }
}
