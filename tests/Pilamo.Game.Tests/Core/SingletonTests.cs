/*
 * Checks when the singleton bases make a manager, which one they hand out and when they let it go.
 * Reading Instance finds a placed manager or makes one. Lasting outlives scene loads, Passing goes
 * with its scene, and UnpackagedSetup is a settings object with no asset behind it.
 */
using System.Runtime.CompilerServices;

namespace Pilamo.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void AManagerIsMadeOnceAndLivesAsLongAsItsLifetimeSays()
    {
        // Has to come before the next line, because reading Instance creates the manager.
        Assert.False(Lasting.Exists);
        var (lasting, passing) = (Lasting.Instance, Passing.Instance);
        // OnCreate already sees the new manager through Instance, so code there can use it without
        // making a second one.
        Assert.Same(lasting, lasting.SeenAtCreation);
        Assert.Equal($"(singleton) {typeof(Lasting).FullName}", lasting.Name);

        Load(() => new SceneObject("placed").Add<Passing>());

        Assert.Same(lasting, Lasting.Instance);
        Assert.NotSame(passing, Passing.Instance);
        Assert.Equal("placed", Passing.Instance.Name);
    }

    [Fact]
    public void AManagerThatDiedWithItsSceneKeepsNothingOfItAlive()
    {
        Assert.True(IsCollected(PlacedAndLeft()));
        Assert.Equal("(singleton) Pilamo.Tests.SingletonTests+Passing", Passing.Instance.Name);
    }

    [Fact]
    public void OfTwoPlacedManagersTheFirstIsUsedAndAnErrorLogged()
    {
        // The search goes by type and passes over the first object, which holds a different
        // manager. Of the two Passing managers the earlier is used.
        new SceneObject("first").Add<Lasting>();
        new SceneObject("second").Add<Passing>();
        new SceneObject("third").Add<Passing>();

        Assert.Equal("second", Passing.Instance.Name);
        Assert.StartsWith("[Singleton] Something went really wrong", Assert.Single(LoggedErrors, error => error.StartsWith("[Singleton]")));
    }

    [Fact]
    public void NothingIsMadeOnceTheGameHasQuit()
    {
        _ = Lasting.Instance;
        World.Dispose();
        Assert.Null(Lasting.Instance);
    }

    [Fact]
    public void AMissingSettingsAssetGivesDefaultsAndAnError()
    {
        Assert.Equal("CONFIG_UNPACKAGED_SETUP", UnpackagedSetup.GetPath());
        // The defaults are made once and kept, so three uses of the type log a single error.
        Assert.Same(UnpackagedSetup.Instance, UnpackagedSetup.Instance);
        Assert.Equal(["Missing Singleton scriptable object"], LoggedErrors);
    }

    /// <summary>
    /// Kept out of line so that no reference to the manager lingers in the caller's frame; the weak
    /// reference could otherwise stay alive. Loading the next scene is what ends the placed
    /// manager.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlacedAndLeft()
    {
        Load(() => new SceneObject("placed").Add<Passing>());
        var placed = new WeakReference(Passing.Instance);
        Load(() => new SceneObject("next"));
        return placed;
    }

    public sealed class Lasting : Singleton<Lasting>
    {
        public Lasting? SeenAtCreation { get; private set; }

        protected override void OnCreate() => SeenAtCreation = Instance;
    }

    public sealed class Passing : Singleton<Passing, DestroyOnLoad>;

    public sealed class UnpackagedSetup : SingletonScriptable<UnpackagedSetup>;
}
