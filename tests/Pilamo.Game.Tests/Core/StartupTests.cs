/*
 * Brings the game or a single component up and checks what follows from what was set beforehand.
 * Whatever a part reads at its start has to be in place first: remote settings before StartGame,
 * the tutorial flag before the GameInitializer. After that Step moves the game by frames and Run
 * by seconds.
 */
using Orvane.Services;
using Pilamo.Common;
using Pilamo.Persist;

namespace Pilamo.Tests;

/// <summary>The game's entry, its remote settings, the main-thread queue and the back key.</summary>
public class StartupTests : GameTest
{
    [Theory]
    [InlineData(0, "first", 1)]
    [InlineData(1, "normal", 0)]
    public void TheTutorialFlagChoosesTheScene(int tutorialDone, string scene, int firstStartPreference)
    {
        StartGame();
        // Cleared so that the value read at the end comes from the initializer added below. It
        // writes 1 on the way to the first scene; otherwise the preference stays at 0.
        Preferences.Delete("firststart");
        PersistData.Instance.Set("tutorialDoneKey", tutorialDone);
        World.Scenes.Register(scene, () => { });

        new SceneObject("entry").Add(new GameInitializer { firstLoadScene = "first", normalScene = "normal" });
        Step();
        WaitForLoader();

        Assert.Equal((scene, firstStartPreference), (Scenes.Active.Name, Preferences.GetInt("firststart")));
    }

    /// <summary>
    /// Only a JSON true switches the console on. A text in its place, a document cut short, a list
    /// and a null all leave it off, and without an error being logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "log": true }""", true)]
    [InlineData("""{ "log": "yes" }""", false)]
    [InlineData("""{ "log": tr""", false)]
    [InlineData("[true]", false)]
    [InlineData("null", false)]
    public void OnlyTheRemoteSettingSwitchesTheConsoleOn(string settings, bool console)
    {
        RemoteSettings.Apply(settings);
        StartGame();

        Assert.Equal(("zoma", console), (Scenes.Active.Name, Log.ConsoleEnabled));
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void QueuedCallbacksRunOnceInOrderPastOneThatThrows()
    {
        var (queue, ran) = (MainThreadAction.Instance, "");
        var worker = new Thread(() =>
        {
            // This callback queues another one while the queue is being worked off. That one runs
            // after a but within the same step, hence "ab". The second step finds the queue empty,
            // so the exception is counted only once.
            queue.AddAction(() => queue.AddAction(() => ran += "b"));
            queue.AddAction(() => throw new InvalidOperationException());
            queue.AddAction(() => ran += "a");
        });
        worker.Start();
        worker.Join();

        Step();
        Assert.Equal("ab", ran);
        Step();
        Assert.Single(TakeExceptions());
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.5, false)]
    public void OnlyAQuickSecondBackKeyQuitsEvenWhilePaused(double gap, bool quits)
    {
        Load(() => new SceneObject("exit").Add<ExitOnDoubleBack>());
        // The gap between the presses is still measured while game time stands still: 0.5 seconds
        // is quick enough and 1.5 is not.
        Time.Scale = 0;

        for (var presses = 0; presses < 2; presses++)
        {
            World.Input.PressKey(Key.Escape);
            World.Input.ReleaseKey(Key.Escape);
            Run(gap);
        }

        Assert.Equal(quits, World.QuitRequested);
    }
}
