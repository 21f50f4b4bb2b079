using System.Runtime.InteropServices;
using Orvane.Desktop;
using Pilamo.Content;
using static SDL.SDL3;

namespace Pilamo.Play.Tests;

/// <summary>Draws in this process, which has one current world and one display, and so runs alone.</summary>
[CollectionDefinition(nameof(SceneRendererTests), DisableParallelization = true)]
[Collection(nameof(SceneRendererTests))]
public sealed class SceneRendererTests : IDisposable
{
    private const int Side = 96;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly VirtualScreen screen = new();
    private readonly World world = new(new WorldSettings());
    private readonly List<Exception> exceptions = [];
    private readonly DesktopWindow window;

    public SceneRendererTests()
    {
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        window = new DesktopWindow(new WindowSettings("Rendering", new PixelSize(Side, Side)) { Exact = true });
        window.Measure(world.Display);
        world.Log.Written += entry => exceptions.AddRange(entry.Exception is { } exception ? [exception] : []);
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Background = Blue });
        window.Draw(world);
    }

    [LinuxTheory]
    [InlineData(AntiAliasing.Off, 0)]
    [InlineData(AntiAliasing.Fast, 0)]
    [InlineData(AntiAliasing.Fast, Side / 2)]
    public void UpIsUpRightIsRightAndOnlyFrontsShow(AntiAliasing smoothing, int renderWidth)
    {
        world.Graphics.AntiAliasing = smoothing;
        Screen.SetRenderWidth(renderWidth);
        Put(Shapes.Quad(2, 2), Materials.Unlit(Red), 2, 2);
        Put(Shapes.Quad(2, 2), Materials.Unlit(Red), -2, 2).Euler = new Vector3(0, 180, 0);
        Put(Shapes.Quad(2, 2), Materials.Unlit(Green), -2, -2).LocalScale = new Vector3(-1, 1, 1);

        var picture = Picture();

        Color[] quarters = [picture.GetPixel(72, 72), picture.GetPixel(24, 72), picture.GetPixel(24, 24), picture.GetPixel(72, 24)];
        Assert.Equal([Red, Blue, Green, Blue], quarters);
    }

    [LinuxFact]
    public void TheEdgeFilterTurnsStairsIntoASlope()
    {
        Put(Shapes.Quad(20, 4), Materials.Unlit(Red), 0, -2).Euler = new Vector3(0, 0, 5);

        world.Graphics.AntiAliasing = AntiAliasing.Off;
        Assert.Equal(1, GreatestStep(Picture()));
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        Assert.InRange(GreatestStep(Picture()), 0, 0.35f);

        static float GreatestStep(PixelTexture picture)
        {
            var heights = Enumerable.Range(24, 48).Select(x => Enumerable.Range(24, 48).Sum(y => picture.GetPixel(x, y).R)).ToArray();
            return heights.Zip(heights[1..], (a, b) => Math.Abs(a - b)).Max();
        }
    }

    // A plain smooth stretch spreads each step of the narrower picture over as many window pixels as it is enlarged; the
    // picture is to look only a little softer than one drawn at the window's width, its edges a window pixel wide.
    [LinuxTheory]
    [InlineData(Side / 2)]
    [InlineData(Side * 5 / 12)]
    public void APictureNarrowerThanTheWindowIsStretchedWithEdgesAWindowPixelWide(int renderWidth)
    {
        Screen.SetRenderWidth(renderWidth);
        Put(Shapes.Quad(8, 8), Materials.Unlit(Red), -3.7f, 0);

        var picture = Picture();

        var row = Enumerable.Range(0, Side).Select(x => picture.GetPixel(x, Side / 2)).ToArray();
        Assert.Equal(Red, row[0]);
        Assert.Equal(Blue, row[^1]);
        Assert.InRange(row.Count(color => color.R is > 0.02f and < 0.98f), 0, 1);
    }

    [LinuxTheory]
    [InlineData(0)]
    [InlineData(Side / 2)]
    public void WhatASolidCardHidesIsLeftUndrawnWithoutASeamAroundIt(int renderWidth)
    {
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        Screen.SetRenderWidth(renderWidth);
        Put(Shapes.Quad(20, 4), Materials.Unlit(Red), 0, -1).Euler = new Vector3(0, 0, 5);
        Put(Shapes.Sphere(1), Materials.Lit(Green), 1.5f, 1.5f);
        var card = RectTransform.Create("Card", RectTransform.Create("Canvas").Object.Add(new Canvas()).Transform);
        card.SizeDelta = new Vector2(64, 64);
        var face = card.Object.Add(new Image { CornerRadius = 8 });

        var covered = Picture();
        face.Color = Color.White.WithAlpha(0.999f);
        var seenThrough = Picture();

        Assert.Equal(Color.White, covered.GetPixel(Side / 2, Side / 2));
        var outside = Enumerable.Range(0, Side * Side).Select(i => (x: i % Side, y: i / Side))
            .Where(pixel => Math.Abs(pixel.x + 0.5f - Side / 2f) > 32 || Math.Abs(pixel.y + 0.5f - Side / 2f) > 32);
        Assert.All(outside, pixel => Assert.Equal(seenThrough.GetPixel(pixel.x, pixel.y), covered.GetPixel(pixel.x, pixel.y)));
    }

    // A face that stands still is painted once and then copied from its second frame; one that moves is shaded afresh.
    [LinuxTheory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void AShadedFaceStandingStillLooksAsItDoesWhileItMoves(Axis axis)
    {
        var card = RectTransform.Create("Card", RectTransform.Create("Canvas").Object.Add(new Canvas()).Transform);
        card.SizeDelta = new Vector2(64, 40);
        card.Object.Add(new Image { CornerRadius = 10, Color = Red, GradientTo = Green, GradientAxis = axis });

        Picture();
        var still = Picture();
        card.LocalScale = new Vector3(1.001f, 1, 1);
        var moving = Picture();

        // Inside, but for the rounded corners, whose edges two ways of smoothing may draw a little apart.
        var inside = Enumerable.Range(0, Side * Side).Select(i => (x: Math.Abs(i % Side + 0.5f - Side / 2f), y: Math.Abs(i / Side + 0.5f - Side / 2f), i))
            .Where(pixel => pixel.x < 31 && pixel.y < 19 && (pixel.x < 21 || pixel.y < 9)).Select(pixel => (x: pixel.i % Side, y: pixel.i / Side));
        Assert.All(inside, pixel => Assert.InRange(Difference(still.GetPixel(pixel.x, pixel.y), moving.GetPixel(pixel.x, pixel.y)), 0, 0.02f));
        Assert.All(Enumerable.Range(0, Side * Side), i => Assert.InRange(Difference(still.GetPixel(i % Side, i / Side), moving.GetPixel(i % Side, i / Side)), 0, 0.35f));
        var (top, bottom, left) = (still.GetPixel(48, 66), still.GetPixel(48, 30), still.GetPixel(20, 48));
        Assert.True(axis == Axis.Vertical ? top.R > bottom.R + 0.5f : left.R > still.GetPixel(76, 48).R + 0.5f);

        static float Difference(Color one, Color other) => MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)));
    }

    [LinuxFact]
    public void AStillViewShowsItsKeptBackdropAsItWouldBeDrawnAndAllocatesNothing()
    {
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        Put(Shapes.Quad(20, 4), Materials.Unlit(Red), 0, -1).Euler = new Vector3(0, 0, 5);
        var sky = Materials.Unlit(Green);
        sky.Queue = RenderQueue.Sky;
        Put(Shapes.Quad(40, 40), sky, 0, 0).Position = new Vector3(0, 0, 30);
        var card = RectTransform.Create("Card", RectTransform.Create("Canvas").Object.Add(new Canvas()).Transform);
        card.SizeDelta = new Vector2(64, 64);
        card.LocalPosition = new Vector3(0, -40, 0);
        card.Object.Add(new Image());

        var kept = KeptAsDrawn();
        Assert.Equal(Green, kept.GetPixel(48, 70));

        // The kept picture leaves out what a card hides; once the card has gone, what it hid is there again.
        card.LocalPosition = new Vector3(0, 20, 0);
        sky.Color = new Color(0, 0.5f, 0);
        Picture();
        Picture();
        card.Object.Active = false;
        Picture();
        Assert.InRange(Picture().GetPixel(48, 70).G, 0.45f, 0.55f);
    }

    [LinuxFact]
    public void AStillViewSmoothedAwayFromWhatStandsInFrontLooksAsIfSmoothedWholeAndAllocatesNothing()
    {
        // The sky's slanting edge runs through the red bar, so that smoothing it near the bar depends on the bar.
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        var sky = Materials.Unlit(Green);
        sky.Queue = RenderQueue.Sky;
        var far = Put(Shapes.Quad(40, 40), sky, 0, 0);
        (far.Position, far.Euler) = (new Vector3(0, 8.75f, 30), new Vector3(0, 0, 3));
        Put(Shapes.Quad(3, 1), Materials.Unlit(Red), -2, -1.5f);

        var kept = KeptAsDrawn();
        var farFromTheBar = Enumerable.Range(0, Side * Side).Where(i => i % Side > 76).Select(i => kept.GetPixel(i % Side, i / Side));
        Assert.Contains(farFromTheBar, color => color != Green && color != Blue);
    }

    [LinuxFact]
    public void ASolidThatStandsStillIsKeptWithTheBackdropAndHidesWhatMovesBehindItAsIfDrawnInTheFrame()
    {
        PutDriftingSky();
        var barColor = SlowlyDrifting(Red);
        var bar = Put(Shapes.Quad(20, 2), barColor, 0, 0);
        bar.Euler = new Vector3(0, 0, 5);
        var ball = Put(Shapes.Sphere(1), Materials.Lit(Blue), 1, 0);

        // The bar hides the ball's rim, and the rest of the ball stands out in front of it.
        var (here, there) = (new Vector3(1, 0.2f, 4.6f), new Vector3(1.5f, -0.2f, 4.6f));
        ball.Position = here;
        var drawn = Picture();
        foreach (var place in (ReadOnlySpan<Vector3>)[there, here, there])
        {
            ball.Position = place;
            world.Step(0.2);
            Picture();
        }

        ball.Position = here;
        var kept = Picture();
        Assert.All(Enumerable.Range(0, Side * Side), i => Assert.Equal(drawn.GetPixel(i % Side, i / Side), kept.GetPixel(i % Side, i / Side)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        ball.Position = there;
        window.Draw(world);
        ball.Position = here;
        window.Draw(world);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Kept, the bar follows its slow drift with the backdrop's next redraw, while the ball goes on moving.
        barColor.SetFloat("_Slow", 0.5f);
        ball.Position = there;
        Assert.Equal(Red, Picture().GetPixel(10, 47));
        world.Step(0.2);
        Assert.InRange(Picture().GetPixel(10, 47).R, 0.49f, 0.51f);

        // Once the bar moves it is drawn where it is now, and no longer where the kept picture had it.
        bar.Position += new Vector3(0, 1.5f, 0);
        Assert.Equal(Green, Picture().GetPixel(10, 47));
    }

    // Drawn in the frame, a see-through thing that writes no depth is painted over by the sky wherever no solid stands.
    [LinuxFact]
    public void ASeeThroughThingAmongTheSolidsShowsAsIfAllWereDrawnInTheFrame()
    {
        PutDriftingSky();
        Put(Shapes.Quad(20, 2), Materials.Unlit(Red), 0, 0);
        foreach (var _ in Enumerable.Range(0, 4))
        {
            world.Step(0.2);
            Picture();
        }

        var glass = Materials.Transparent(Blue.WithAlpha(0.5f));
        glass.Queue = RenderQueue.Opaque;
        Put(Shapes.Quad(2, 4), glass, -1, 0);
        var kept = Picture();
        Camera.Main!.Background = Red;
        var drawn = Picture();

        Assert.Equal(Green, drawn.GetPixel(36, 66));
        Assert.All(Enumerable.Range(0, Side * Side), i => Assert.Equal(drawn.GetPixel(i % Side, i / Side), kept.GetPixel(i % Side, i / Side)));
    }

    [LinuxFact]
    public void AKeptBackdropThatReadsNoCameraValueStaysAsTheCameraMovesAndFollowsAllButItsDriftsAtOnce()
    {
        var sky = PutDriftingSky();
        Put(Shapes.Quad(1, 1), Materials.Unlit(Red), 0, 0);
        Picture();
        Picture();

        // Kept: the sky stands where it stood, and its drift waits for the next redraw.
        Shader.Globals.SetFloat("_Drift", 0.5f);
        Camera.Main!.Transform.Position = new Vector3(2, 0, 0);
        var moved = Picture();
        Assert.Equal([Green, Red], new[] { moved.GetPixel(48, 48), moved.GetPixel(24, 48) });

        sky.Color = Blue;
        Assert.InRange(Picture().GetPixel(48, 48).B, 0.49f, 0.51f);
    }

    [LinuxFact]
    public void AKeptBackdropFollowsASlowDriftHalfAsOftenAsTheRest()
    {
        var sky = PutDriftingSky();
        world.Step(0);
        Picture();
        Picture();

        sky.SetFloat("_Slow", 0.5f);
        world.Step(0.1);
        Assert.Equal(Green, Picture().GetPixel(48, 48));
        world.Step(0.1);
        Assert.InRange(Picture().GetPixel(48, 48).G, 0.49f, 0.51f);

        Shader.Globals.SetFloat("_Drift", 0.5f);
        world.Step(0.1);
        Assert.InRange(Picture().GetPixel(48, 48).G, 0.24f, 0.26f);
    }

    [LinuxFact]
    public void AKeptBackdropServesACardThatMovesOverIt()
    {
        var sky = PutDriftingSky();
        var card = RectTransform.Create("Card", RectTransform.Create("Canvas").Object.Add(new Canvas()).Transform);
        card.SizeDelta = new Vector2(64, 64);
        card.LocalPosition = new Vector3(-30, 0, 0);
        card.Object.Add(new Image());
        Picture();
        Picture();

        // Where the card stood there is sky again, and while it goes on moving the kept picture serves, drifts and all.
        card.LocalPosition = new Vector3(30, 0, 0);
        Assert.Equal(Green, Picture().GetPixel(18, 48));
        Shader.Globals.SetFloat("_Drift", 0.5f);
        card.LocalPosition = new Vector3(31, 0, 0);
        Assert.Equal(Green, Picture().GetPixel(18, 48));
    }

    [LinuxFact]
    public void AKeptBackdropPlacedInTheWorldFollowsTheCamera()
    {
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        var sky = Materials.Unlit(Green);
        sky.Queue = RenderQueue.Sky;
        Put(Shapes.Quad(20, 20), sky, 0, 0).Position = new Vector3(0, 0, 30);
        Assert.Equal(Blue, Picture().GetPixel(27, 48));
        Picture();

        Camera.Main!.Transform.Position = new Vector3(6, 0, 0);
        Picture();
        var moved = Picture();

        Assert.Equal([Green, Blue], new[] { moved.GetPixel(27, 48), moved.GetPixel(60, 48) });
    }

    // An outline is such a line: where it steps, smoothing it as an edge left it with gaps.
    [LinuxTheory]
    [InlineData(2f)]
    [InlineData(-3f)]
    [InlineData(87f)]
    public void AThinLineStaysWholeThroughTheEdgeFilter(float degrees)
    {
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        Put(Shapes.Quad(20, 0.1f), Materials.Unlit(Red), 0, 0).Euler = new Vector3(0, 0, degrees);

        var picture = Picture();

        var across = Math.Abs(degrees) > 45;
        var strongest = Enumerable.Range(16, 64).Select(along => Enumerable.Range(16, 64).Max(offset => (across ? picture.GetPixel(offset, along) : picture.GetPixel(along, offset)).R));
        Assert.All(strongest, red => Assert.InRange(red, 0.9f, 1));
    }

    // Where the device draws on the processor, as the test display does, the picture is smoothed, and a narrower one
    // stretched, by the processor's own code, which must give what the device's passes give: slopes of several steepness,
    // a thin line, and edges near the picture's border, where its reads are clamped.
    [WideProcessorTheory]
    [InlineData(Side)]
    [InlineData(62)]
    public void TheEdgeFilterAndTheStretchGiveOnTheProcessorThePictureThatTheDevicesPassesGive(int renderWidth)
    {
        Screen.SetRenderWidth(renderWidth);
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        Put(Shapes.Quad(20, 4), Materials.Unlit(Red), 0, -2).Euler = new Vector3(0, 0, 5);
        Put(Shapes.Quad(3, 3), Materials.Unlit(Green), 1, 1).Euler = new Vector3(0, 0, 30);
        Put(Shapes.Quad(20, 0.1f), Materials.Unlit(new Color(1, 1, 0.5f)), 0, 2.5f).Euler = new Vector3(0, 0, -3);
        Put(Shapes.Quad(4, 4), Materials.Unlit(new Color(0.5f, 0.2f, 0.1f)), 4.2f, -4.2f).Euler = new Vector3(0, 0, 12);

        // A frame at another size first: what the processor keeps for one size must follow the window to the next.
        world.Display.Size = new PixelSize(Side, Side - 30);
        Picture();
        world.Display.Size = new PixelSize(Side, Side);

        window.Renderer.SmoothsOnProcessor = false;
        var byDevice = Picture();
        window.Renderer.SmoothsOnProcessor = true;
        var onProcessor = Picture();
        world.Graphics.AntiAliasing = AntiAliasing.Off;
        var unsmoothed = Picture();

        Assert.True(window.Renderer.SmoothsOnProcessor);
        var pixels = Enumerable.Range(0, Side * Side).Select(i => (X: i % Side, Y: i / Side)).ToArray();
        Assert.True(pixels.Count(p => byDevice.GetPixel(p.X, p.Y) != unsmoothed.GetPixel(p.X, p.Y)) > 100);
        var differing = pixels.Where(p => Difference(byDevice.GetPixel(p.X, p.Y), onProcessor.GetPixel(p.X, p.Y)) > 1.5f / 255).ToArray();
        Assert.True(differing.Length <= Side * Side / 1000, $"{differing.Length} pixels differ, the first at {differing.FirstOrDefault()}");

        static float Difference(Color one, Color other) => MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)));
    }

    // Where the processor smooths the picture, a frame may show with the next, its interface with it. It must show as it
    // would have at once, narrower than the window or not, though the next frame moves the scene and the card over it,
    // which leaves what it covers undrawn; and a frame drawn at once after one kept must show itself.
    [WideProcessorTheory]
    [InlineData(Side)]
    [InlineData(62)]
    public void AFrameShownWithTheNextShowsAsItWouldHaveShownAtOnce(int renderWidth)
    {
        Screen.SetRenderWidth(renderWidth);
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        var slope = Put(Shapes.Quad(20, 4), Materials.Unlit(Red), 0, -1);
        slope.Euler = new Vector3(0, 0, 5);
        Put(Shapes.Sphere(1), Materials.Lit(Green), 1.5f, 1.5f);
        var card = RectTransform.Create("Card", RectTransform.Create("Canvas").Object.Add(new Canvas()).Transform);
        card.SizeDelta = new Vector2(56, 56);
        card.AnchoredPosition = new Vector2(-12, 0);
        card.Object.Add(new Image { CornerRadius = 8 });

        window.Draw(world);
        var atOnce = Words(window.Capture());
        window.Draw(world, mayShowLate: true);
        slope.Euler = new Vector3(0, 0, -7);
        card.AnchoredPosition = new Vector2(12, 6);
        window.Draw(world, mayShowLate: true);
        var late = Words(window.Capture());
        window.Draw(world);
        var movedAtOnce = Words(window.Capture());
        window.Draw(world, mayShowLate: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw(world, mayShowLate: true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        window.Draw(world, mayShowLate: true);
        var movedLate = Words(window.Capture());

        Assert.True(Differing(atOnce, movedAtOnce) > 500);
        Assert.Equal(0, Differing(atOnce, late));
        Assert.Equal(0, Differing(movedAtOnce, movedLate));
        Assert.Equal(0, allocated);

        static uint[] Words(SkiaSharp.SKBitmap picture)
        {
            using (picture) return MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ToArray();
        }

        static int Differing(uint[] one, uint[] other) => one.Zip(other).Count(pair => pair.First != pair.Second);
    }

    // The processor's stretch is to give what the stretch shader gives on the device itself: at the enlargements of the
    // quality levels, and at the picture's edges.
    [WideProcessorFact]
    public unsafe void TheProcessorsStretchGivesThePictureThatTheDevicesStretchGives()
    {
        var stretch = new Material(new Shader(ShaderSource.Read("stretch.glsl")) { DepthTest = false, DepthWrite = false });
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(48, 27), (62, 35), (77, 43), (7, 5)])
        {
            var words = Enumerable.Range(0, width * height).Select(i => (uint)(i * 2654435761u) | 0xff000000).ToArray();
            var picture = new PixelTexture(width, height) { Wrap = TextureWrap.Clamp, Pixels = MemoryMarshal.AsBytes(words.AsSpan()) };
            var target = new RenderTexture(Side, Side / 2);
            target.Blit(picture, stretch);
            var byDevice = MemoryMarshal.Cast<byte, uint>(target.ReadPixels().Pixels).ToArray();
            var onProcessor = new uint[byDevice.Length];
            fixed (uint* from = words, into = onProcessor) ProcessorStretch.Apply(from, width, height, into, target.Width, target.Height, 0, target.Height);

            // The device's rows from the bottom, red first; the processor's from the top, blue first.
            for (var i = 0; i < byDevice.Length; i++)
            {
                var (x, y) = (i % target.Width, i / target.Width);
                var (device, processor) = (byDevice[i], onProcessor[(target.Height - 1 - y) * target.Width + x]);
                var offs = Enumerable.Range(0, 3).Select(channel => Math.Abs((int)((device >> (8 * channel)) & 0xff) - (int)((processor >> (16 - 8 * channel)) & 0xff)));
                Assert.True(offs.All(off => off <= 1), $"From {width} by {height}, at ({x}, {y}) from the bottom: the device gives {device:x8}, the processor {processor:x8}");
            }
        }
    }

    [LinuxFact]
    public void AComposedTextureWithMipmapsShowsTheMeanOfItsFineDetailFarAway()
    {
        const int Size = 256;
        var stripes = new PixelTexture(Size, Size) { Filter = TextureFilter.Nearest }.Paint(uv => (int)(uv.X * Size) % 2 == 0 ? Color.White : Color.Black);
        var copy = new Material(new Shader(
            """
            #include "surface.glsl"
            #ifdef VERTEX
            void main() { vUv = aUv; gl_Position = vec4(aPosition, 1.0); }
            #else
            void main() { oColor = texture(_MainTex, vUv); }
            #endif
            """,
            Embedded.Text));
        var target = new RenderTexture(Size, Size) { Mipmaps = true };
        target.Blit(stripes, copy);
        target.Blit(target, copy);
        Put(Shapes.Quad(2, 2), Materials.Unlit(Color.White, target), 0, 0);

        PixelTexture picture;
        do picture = Picture();
        while (world.Graphics.PendingBlits.Count > 0);

        var shades = Enumerable.Range(40, 16).SelectMany(x => Enumerable.Range(40, 16).Select(y => picture.GetPixel(x, y).G));
        Assert.All(shades, shade => Assert.InRange(shade, 0.3f, 0.7f));
    }

    [LinuxFact]
    public void BlitsRunInOrderWithTheValuesTheyWereGivenAndMayReadTheirOwnTarget()
    {
        var pass = new Material(new Shader(
            """
            #include "surface.glsl"
            #ifdef VERTEX
            void main() { vUv = aUv; gl_Position = vec4(aPosition, 1.0); }
            #elif defined(MIRROR)
            void main() { oColor = texture(_MainTex, vec2(vUv.x, 1.0 - vUv.y)) + _Color; }
            #else
            void main() { oColor = texture(_MainTex, vUv) * _Color; }
            #endif
            """,
            Embedded.Text));
        var target = new RenderTexture(128, 128);
        target.Blit(new PixelTexture(128, 128).Paint(uv => uv.Y < 0.5f ? Red : Color.Black), pass);
        pass.Keywords = "MIRROR";
        pass.Color = Blue;
        target.Blit(target, pass);
        pass.Color = Green;

        var result = target.ReadPixels();

        Assert.Equal([Blue, new Color(1, 0, 1)], new[] { result.GetPixel(5, 5), result.GetPixel(5, 120) });
    }

    [LinuxFact]
    public void ALongCompositionIsSpreadOverFramesAndShowsOnlyWhenWhole()
    {
        const int Passes = 64;
        var shader = new Shader(
            """
            #include "surface.glsl"
            #ifdef VERTEX
            void main() { vUv = aUv; gl_Position = vec4(aPosition, 1.0); }
            #else
            void main() { oColor = texture(_MainTex, vUv) + _Color; }
            #endif
            """,
            Embedded.Text);
        var adding = new Material(shader) { Color = new Color(0, 1f / Passes, 0, 0) };
        var target = new RenderTexture(1024, 1024);
        Put(Shapes.Quad(4, 4), Materials.Unlit(Color.White, target), 0, 0);
        target.Blit(new PixelTexture(4, 4).Paint(_ => Red), new Material(shader) { Color = new Color(0, 0, 0, 0) });
        Assert.Equal(Red, Picture().GetPixel(48, 48));

        // The frames in which the texture goes on showing its old content take in those that draw a pass only in part.
        for (var pass = 0; pass < Passes; pass++) target.Blit(target, adding);
        List<Color> seen = [];
        while (world.Graphics.PendingBlits.Count > 0 && seen.Count < 8 * Passes) seen.Add(Picture().GetPixel(48, 48));

        Assert.InRange(seen.Count, 3, 8 * Passes);
        Assert.All(seen[..^1], color => Assert.Equal(Red, color));
        Assert.Equal(new Color(1, 1, 0), seen[^1]);
    }

    [LinuxFact]
    public void ChangesShowAndAMeshThatChangesEveryFrameAllocatesNothing()
    {
        var texture = new PixelTexture(1, 1).Paint(_ => Red);
        var mesh = Shapes.Quad(2, 2);
        Put(mesh, Materials.Unlit(Color.White, texture), 0, 0);
        Put(Shapes.Sphere(1), Materials.Lit(Red), -3, 0);
        Put(Shapes.Sphere(1), Materials.Glow(Red), 0, 3);
        Assert.Equal(Red, Picture().GetPixel(48, 48));

        var moved = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex + Vector3.UnitX * 2);
        texture.SetPixel(0, 0, Green);
        BytesToRedraw();

        Assert.Equal(0, BytesToRedraw());
        Assert.Equal([Blue, Green], new[] { Picture().GetPixel(48, 48), Picture().GetPixel(72, 48) });

        long BytesToRedraw()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mesh.Vertices = moved;
            window.Draw(world);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [LinuxFact]
    public void ABrokenShaderIsReportedOnceAndTheRestIsDrawn()
    {
        Put(Shapes.Quad(2, 2), new Material(new Shader("nonsense") { Name = "Broken" }), 0, 0);
        Put(Shapes.Quad(2, 2), Materials.Unlit(Red), 2, 2);
        window.Draw(world);

        Assert.Equal(Red, Picture().GetPixel(72, 72));
        Assert.Contains("Broken", Assert.Single(exceptions).Message);
        exceptions.Clear();
    }

    public void Dispose()
    {
        world.Dispose();
        window.Dispose();
        screen.Dispose();
        SDL_unsetenv_unsafe("DISPLAY");
        Assert.Empty(exceptions);
    }

    private static Transform Put(Mesh mesh, Material material, float x, float y)
    {
        var placed = new SceneObject(mesh.Name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }).Transform;
        placed.Position = new Vector3(x, y, 4);
        return placed;
    }

    /// <summary>A drifting sky over the whole picture, its drift at 1, with the edge filter on as the game has it.</summary>
    private Material PutDriftingSky()
    {
        world.Graphics.AntiAliasing = AntiAliasing.Fast;
        var sky = DriftingSky();
        Put(Shapes.Quad(2, 2), sky, 0, 0);
        Shader.Globals.SetFloat("_Drift", 1);
        return sky;
    }

    /// <summary>A solid in its colour times a value that drifts slowly.</summary>
    private static Material SlowlyDrifting(Color color) => new(new Shader(
        """
        uniform mat4 uModel;
        uniform mat4 uViewProjection;
        uniform vec4 _Color;
        uniform float _Slow = 1.0;
        #ifdef VERTEX
        layout(location = 0) in vec3 aPosition;
        void main() { gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0)); }
        #else
        out vec4 oColor;
        void main() { oColor = vec4(_Color.rgb * _Slow, 1.0); }
        #endif
        """)
    { Cull = CullMode.None, Drifts = ["_Slow"], SlowDrifts = ["_Slow"] })
    { Color = color };

    /// <summary>Green over the whole picture, whatever the camera, times a value that drifts and one that drifts slowly.</summary>
    private static Material DriftingSky() => new(new Shader(
        """
        uniform vec4 _Color;
        uniform float _Drift;
        uniform float _Slow = 1.0;
        #ifdef VERTEX
        layout(location = 0) in vec3 aPosition;
        void main() { gl_Position = vec4(aPosition.xy, 1.0, 1.0); }
        #else
        out vec4 oColor;
        void main() { oColor = vec4(_Color.rgb * _Drift * _Slow, 1.0); }
        #endif
        """)
    { Queue = RenderQueue.Sky, Cull = CullMode.None, DepthWrite = false, Drifts = ["_Drift", "_Slow"], SlowDrifts = ["_Slow"] })
    { Color = Green };

    /// <summary>
    /// Draws a still view as the first frame draws it, whole, then from what it keeps; tells that the two are the same in
    /// every pixel and that the frames after allocate nothing, and gives the kept one.
    /// </summary>
    private PixelTexture KeptAsDrawn()
    {
        var drawn = Picture();
        var kept = Picture();
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw(world);
        window.Draw(world);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(Enumerable.Range(0, Side * Side), i => Assert.Equal(drawn.GetPixel(i % Side, i / Side), kept.GetPixel(i % Side, i / Side)));
        return kept;
    }

    private PixelTexture Picture()
    {
        PixelTexture? picture = null;
        world.Graphics.CaptureScreen(captured => picture = captured);
        window.Draw(world);
        return picture!;
    }
}
