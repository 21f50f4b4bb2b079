/*
 * Pins down the order in which LevelOperations delivers events while its subscriptions change, and
 * who hears an event sent with a context object. Handlers append letters to the shared string
 * heard, so one expected string shows both the calls and their order. The last test reaches the
 * hub through LevelOperationsListener, which hears events only while enabled.
 */
namespace Pilamo.Tests;

/// <summary>The run event hub and the listener that scenes wire to it.</summary>
public class EventHubTests : GameTest
{
    private string heard = "";

    private static LevelOperations Hub => LevelOperations.Instance;

    [Fact]
    public void ChangesDuringACallApplyAfterIt()
    {
        void Late() => heard += "c";
        void Second(DieStart _) => heard += "b";
        void First()
        {
            heard += "a";
            Hub.subscribe<DieStart>(Late);
            LevelOperations.Unsubscribe(typeof(DieStart), First);
            LevelOperations.Unsubscribe<DieStart>(Second);
        }

        Hub.subscribe<DieStart>(First);
        Hub.subscribe<DieStart>(Second);
        Hub.subscribe<DieStart>(Second);
        // The first call gives abb, since the changes First makes wait until it ends. They then
        // add Late and drop First and one of the two Second subscriptions, so the next call gives
        // bc.
        Hub.call(DieStart.Default);
        Hub.call(DieStart.Default);

        Assert.Equal("abb" + "bc", heard);
    }

    /// <summary>
    /// The outer call with height 1 nests one with 0, in which Last adds its z. The removal that
    /// follows takes hold although the outer call is still running, so Last is not reached a second
    /// time.
    /// </summary>
    [Fact]
    public void ARemovalAfterANestedCallAppliesAtOnce()
    {
        void Last() => heard += "z";
        Hub.subscribe<PlayerHeightChanged>(change =>
        {
            if (change.height == 0) return;
            Hub.call(new PlayerHeightChanged(0));
            LevelOperations.Unsubscribe(typeof(PlayerHeightChanged), Last);
        });
        Hub.subscribe<PlayerHeightChanged>(Last);

        Hub.call(new PlayerHeightChanged(1));

        Assert.Equal("z", heard);
    }

    [Fact]
    public void AContextKeepsCharactersApart()
    {
        var (runner, guard) = (new SceneObject("runner"), new SceneObject("guard"));
        Hub.subscribe<GestureUsed>(() => heard += "r", runner);
        Hub.subscribe<GestureUsed>(() => heard += "g", guard);
        Hub.subscribe<GestureUsed>(() => heard += ".");

        Hub.call(GestureUsed.Default, guard);
        Hub.call(GestureUsed.Default);
        // Once guard is destroyed, its subscription acts like one without a context, so even a
        // call for runner reaches it.
        guard.DestroyNow();
        Hub.call(GestureUsed.Default, runner);

        Assert.Equal("g." + "rg." + "rg.", heard);
    }

    [Fact]
    public void AnObserverThatThrowsStopsNoOther()
    {
        Hub.subscribe<DieStart>(() => throw new InvalidOperationException());
        Hub.subscribe<DieStart>(() => heard += "b");

        Hub.call(DieStart.Default);
        Hub.call(DieStart.Default, new SceneObject("runner"));

        Assert.Equal(("bb", 2), (heard, TakeExceptions().Count));
    }

    [Fact]
    public void AListenerHearsWhileEnabledAndLeavesNoHubBehind()
    {
        var listener = new LevelOperationsListener { eventName = typeof(DieStart) };
        listener.action.Wire(() => heard += "a");
        Load(() => new SceneObject("listener").Add(listener));

        foreach (var enabled in new[] { false, true })
        {
            listener.Enabled = enabled;
            Hub.call(DieStart.Default);
        }

        // Disabling the listener when the hub is already gone must not create a new hub.
        Hub.Object.DestroyNow();
        listener.Enabled = false;

        Assert.Equal(("a", false), (heard, LevelOperations.Exists));
    }
}
