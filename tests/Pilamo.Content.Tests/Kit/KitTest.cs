using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

/// <summary>Shows widgets on a canvas that is scaled, and paused as most menus are.</summary>
public abstract class KitTest : HandsOnTest
{
    protected const float Scale = 1.5f;

    protected KitTest()
    {
        Languages.Install(World);
        World.Display.Size = new PixelSize(1920, 1080);
        Time.Scale = 0;
    }

    protected T Show<T>(Func<T> build)
        where T : Component
    {
        T? widget = null;
        Load(() => ScreenCanvas("Screen", widget = build(), Group("Back key").Object.Add(BackKey)));
        return widget!;
    }

    protected BackKeyCounter BackKey { get; } = new();

    /// <summary>Watches the back key as a screen of the game does.</summary>
    protected sealed class BackKeyCounter : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate() => Presses += Input.KeyWentDown(Key.Escape) ? 1 : 0;
    }
}
