/*
 * Plays the menu and checks its logo, runner, sky, settings, drawn resolution and storm wipe. Most
 * tests start the game in the menu scene and let time run before they look. OpenSettings clicks
 * the settings button and returns the sliders in a fixed order that the tests rely on: music,
 * sound, gesture scale and, last, render width. The resolution and volume tests also write stored
 * values first, to see them taken up at the start.
 */
using Pilamo.OrvaneDataStore;
using Pilamo.Quality;

namespace Pilamo.Tests;

public sealed class MenuStageTests : GameTest
{
    [Fact]
    public void TheLogoDropsInAndTheRunnerWarmsUpAndCheers()
    {
        StartGame(MenuScene.Name);
        var blocks = Scenes.Find<LogoAnimationManager>()!.Object.GetAllInChildren<LogoAnimation>();
        Assert.Equal("Pilamo", string.Concat(blocks.Select(block => block.GetInChildren<Label>()!.Text)));
        // Read before any time has run, while the blocks are still lifted; each has to come down
        // by 380.
        var lifted = blocks[^1].Transform.LocalPosition.Y;

        var runner = MenuAnimatorParameterProvider.instance!;
        var animator = runner.Require<Animator>();
        Run(3);
        Assert.All(blocks, block => Assert.Equal(lifted - 380, block.Transform.LocalPosition.Y, 0.5f));
        Assert.Contains(animator.Current.State!.Name, Idles.Pastimes.Select(move => move.Name));

        // Dealing interrupts the pastime with a cheer, which must end by itself in the waiting
        // state.
        runner.Deal();
        Run(0.5);
        Assert.Equal(Idles.Cheer.Name, animator.Current.State!.Name);
        Run(3);
        Assert.Equal(Idles.Waiting.Name, animator.Current.State!.Name);
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void TheSkyBrightensAsTheMenuOpensAndThenStandsStill()
    {
        StartGame(MenuScene.Name);
        var sky = Scenes.Find<MenuBackground>()!.backMat;
        Run(0.3);
        // The range is wide, as it only has to show a value on its way.
        Assert.InRange(sky.GetFloat("_WhiteAmount"), 0.1f, 0.95f);

        // A value that still creeps makes the backdrop be drawn afresh every frame.
        Run(2.5);
        Assert.Equal(1, sky.GetFloat("_WhiteAmount"));
        Run(1);
        Assert.Equal(1, sky.GetFloat("_WhiteAmount"));
    }

    [Fact]
    public void TheSettingsActAtOnceAndAreShownAgain()
    {
        StartGame(MenuScene.Name);
        var sliders = OpenSettings();
        Assert.Equal([0, 0, 1.2f, 1280], sliders.Select(slider => slider.Value));

        float[] chosen = [-12, Volumes.Lowest, 1.5f, 640];
        foreach (var (slider, value) in sliders.Zip(chosen)) slider.Value = value;
        // The height follows the window's shape: 640 wide in 1280 by 720 gives 360.
        Assert.Equal(new PixelSize(640, 360), Screen.RenderSize);
        Assert.Equal(1.5f, GesturatorScaler.Scale);
        Assert.Equal(-12, Mix.Mixer.GetFloat(Mix.MusicVolume));
        Assert.Equal(-80, Mix.Mixer.GetFloat(Mix.SoundVolume));

        // Loading the menu again builds a new window, so the sliders must be found anew and cannot
        // simply have kept their values.
        LevelLoader.Instance.loadLevel(MenuScene.Name);
        WaitForLoader();
        Assert.Equal(chosen, OpenSettings().Select(slider => slider.Value));
    }

    [Fact]
    public void AStoredVolumeReachesTheMixerAtStart()
    {
        // The store has to exist before the game starts, or there would be nowhere to put the
        // volume.
        SaveRecord.Build();
        DataStore.Instance.SetFloat(Mix.MusicVolume, -20);
        StartGame();
        Assert.Equal(-20, Mix.Mixer.GetFloat(Mix.MusicVolume));
        Assert.Equal(0, Mix.Mixer.GetFloat(Mix.SoundVolume));
    }

    [Fact]
    public void TheResolutionSliderShowsTheWidthDrawnAndReachesTheWindowsOwn()
    {
        StartGame(MenuScene.Name);
        // Switched off so that it cannot change the quality on its own during the test.
        QualityManager.Instance.Enabled = false;
        QualityManager.Quality = 0;
        var resolution = OpenSettings()[^1];
        Step();
        Assert.Equal((640, 1280), (resolution.Value, resolution.Max));

        QualityManager.Quality = 2;
        Step();
        Assert.Equal(1024, resolution.Value);

        // A width chosen by hand outranks the quality: level 0 gave 640 before, but now 1280
        // stays.
        resolution.Value = 1280;
        QualityManager.Quality = 0;
        Step();
        Assert.Equal((new PixelSize(1280, 720), 1280f), (Screen.RenderSize, resolution.Value));
    }

    [Theory]
    [InlineData(800, 800, 800)]
    [InlineData(100, 480, 480)]
    [InlineData(4000, 1280, 2000)]
    public void AStoredWidthIsRestoredWithinTheWindow(int stored, int restored, int inALargerWindow)
    {
        Preferences.SetInt("resolution.auto", 0);
        // The stored width is kept as it is and limited when read. 100 is raised to 480, and 4000
        // is cut to 1280, then to 2000 once the window is that wide.
        Preferences.SetInt("resolution.width", stored);
        Scenes.Load(GameContent.FirstScene);
        Step();
        Assert.Equal(restored, Screen.RenderSize.Width);

        World.Display.Size = new PixelSize(2000, 1000);
        Assert.Equal(inALargerWindow, Screen.RenderSize.Width);
    }

    [Fact]
    public void TheStormReachesEveryStripAtALowFrameRate()
    {
        const double SlowFrame = 0.05;
        StormFade storm = null!;
        Load(() => Kit.ScreenCanvas("Wipe", storm = StormWipe.Build()));
        var strips = storm.Object.GetAllInChildren<Image>();
        Assert.Equal(storm.count, strips.Count);

        // At 0.05 seconds a frame, this fade lasts only four frames, so strips can easily be
        // stepped over; each must still end at exactly 1 or 0.
        storm.duration = 0.2f;
        storm.fadeIn = true;
        Run(3, SlowFrame);
        Assert.All(strips, strip => Assert.Equal(1, strip.Color.A));

        storm.fadeOut = true;
        Run(3, SlowFrame);
        Assert.All(strips, strip => Assert.Equal(0, strip.Color.A));
    }

    private List<Slider> OpenSettings()
    {
        var menu = Scenes.Find<LogoAnimationManager>()!.Transform.Root.Object;
        // Single throws unless exactly one button has this name.
        menu.GetAllInChildren<Button>().Single(button => button.Name == "Settings").Clicked.Invoke();
        // Gives the window time to open before its sliders are looked up.
        Run(0.5);
        return Scenes.Find<Popup.PopupWindow>()!.Object.GetAllInChildren<Slider>();
    }
}
