/*
 * Pins down the order in which scenes and components wake, run and end. Probes write their
 * callbacks into one shared diary, and a test compares the text that Take returns, which also
 * empties the diary, so each comparison covers only what happened since the last one. Load and
 * Step drive the frames, while the react delegate of a probe lets a test interfere from inside a
 * callback. Stepwise scenes come from the Steps iterator at the end of the class.
 */
namespace Orvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly Diary diary = new();

    [Fact]
    public void ASceneIsBuiltWholeThenWakesInTheAuthorsOrder()
    {
        // Writing the event into the same diary shows where it falls: after the last enable and
        // before the first start.
        Scenes.ActiveChanged += (_, _) => diary.Add("changed");
        Load(() =>
        {
            diary.Probe("b");
            // Built second but ordered first, so the result shows that Order decides and not the
            // order of building. "built" comes ahead of both creates because nothing wakes until
            // the builder has returned.
            diary.Probe("a", order: -1);
            diary.Add("built");
        });

        Assert.Equal("built a.create a.enable b.create b.enable changed a.start b.start a.update b.update a.late b.late", diary.Take());
    }

    [Fact]
    public void TheOldSceneGoesFirstAndKeptObjectsStay()
    {
        Probe kept = null!;
        Load(() =>
        {
            diary.Probe("old");
            // This probe writes to a diary of its own, so its callbacks do not mix with those
            // compared below. It asks to be kept from its first callback on.
            kept = new Diary().Probe("kept", react: (probe, _) => probe.Object.KeepAcrossScenes());
        });
        diary.Take();

        Load(() => diary.Probe("new"));

        Assert.StartsWith("old.disable old.destroy new.create new.enable", diary.Take());
        Assert.Equal(["kept", "new"], Scenes.FindAll<Probe>().Select(probe => probe.Name));
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void AnAdditiveSceneAskedForAtCreationIsThereBeforeAnyStart()
    {
        World.Scenes.Register("extra", () => diary.Probe("extra"));
        Load(() => diary.Probe("first", react: (_, callback) =>
        {
            // The check on the callback makes the request happen once; without it, enable, start
            // and each update would load the scene again.
            if (callback == "create") Scenes.LoadAdditive("extra");
        }));

        Assert.StartsWith("first.create first.enable extra.create extra.enable first.start", diary.Take());
        Assert.NotEqual("extra", Scenes.Active.Name);
    }

    [Fact]
    public void AStepwiseSceneIsBuiltOverFramesAndWakesAfterItsLastStep()
    {
        Load(() => diary.Probe("old"));
        World.Scenes.Register("steps", () => Steps(fail: false));
        Scenes.ActiveChanged += (_, _) => diary.Add("changed");
        diary.Take();

        var load = Scenes.Load("steps");
        // One frame ends the old scene and runs the builder up to its first yield.
        Step();
        Assert.Equal("old.disable old.destroy step1", diary.Take());
        Assert.False(load.IsDone);
        Assert.Empty(Scenes.FindAll<Probe>());
        // The probe "a" exists by now but has not been woken, so only a search that includes
        // inactive objects finds it.
        Assert.Single(Scenes.FindAll<Probe>(includeInactive: true));

        Step();
        Assert.Equal("step2", diary.Take());
        Step();
        // The third frame runs the rest of the builder, wakes what all steps built, switches the
        // active scene and goes on to a full round of start, update and late.
        Assert.Equal("step3 a.create a.enable b.create b.enable changed a.start b.start a.update b.update a.late b.late", diary.Take());
        Assert.True(load.IsDone);
        Assert.Equal("steps", Scenes.Active.Name);
    }

    [Fact]
    public void AStepwiseBuilderThatThrowsWakesWhatItBuilt()
    {
        World.Scenes.Register("steps", () => Steps(fail: true));
        var load = Scenes.Load("steps");
        // The second frame resumes the builder, which throws before "b" is built. The load still
        // completes with "a", and the exception is kept for TakeExceptions instead of leaving
        // Step.
        Step(2);

        Assert.True(load.IsDone);
        Assert.StartsWith("step1 step2 a.create a.enable a.start", diary.Take());
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeExceptions()));
    }

    [Fact]
    public void ASceneStillBeingBuiltGoesQuietlyWithTheWorld()
    {
        World.Scenes.Register("steps", () => Steps(fail: false));
        Scenes.Load("steps");
        Step();

        World.Dispose();

        // The probe never got its create, so it gets no quit, disable or destroy either.
        Assert.Equal("step1", diary.Take());
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenths()
    {
        World.Scenes.Register("next", () => { });
        var load = Scenes.Load("next");
        load.AllowActivation = false;
        Step(5);
        // The pattern compares Progress exactly, so a held load has to stand at 0.9 itself and not
        // merely near it.
        Assert.True(load is { Progress: 0.9f, IsDone: false });

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone);
        Assert.Equal("next", Scenes.Active.Name);
        // The name was never registered, and the call itself throws, without waiting for a frame.
        Assert.Throws<ArgumentException>(() => Scenes.Load("../elsewhere"));
    }

    [Fact]
    public void SwitchesActAtOnceAndStartWaitsForTheFirstActivation()
    {
        var parent = new SceneObject("parent") { Active = false };
        var probe = diary.Probe("p", parent.Transform);
        Step();
        // Below an inactive parent even create is held back until the first activation.
        Assert.Equal("", diary.Take());

        parent.Active = true;
        // Create and enable ran at once with the line above; disabling before the next frame keeps
        // start from running.
        probe.Enabled = false;
        Step();
        Assert.Equal("p.create p.enable p.disable", diary.Take());

        probe.Enabled = true;
        Step();
        parent.Active = false;
        // Off and on again within one frame gives a disable and an enable, but no second start.
        parent.Active = true;
        Step();
        Assert.Equal("p.enable p.start p.update p.late p.disable p.enable p.update p.late", diary.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AComponentThatDestroysItsObjectAtCreationIsNeverEnabled(bool atOnce)
    {
        Load(() => diary.Probe("p", react: (probe, callback) =>
        {
            if (callback != "create") return;
            if (atOnce) probe.Object.DestroyNow();
            else probe.Object.Destroy();
        }));

        // Neither way of destroying lets enable through, and as the probe was never enabled there
        // is no disable. With Destroy, the object is still there when create returns, so the
        // pending end has to be respected.
        Assert.Equal("p.create p.destroy", diary.Take());
    }

    [Fact]
    public void AFrameSurvivesAnExceptionAndChangesToItsOwnList()
    {
        // The lambda captures the variable and not its value, so it sees the probe assigned
        // further down by the time update runs.
        Probe victim = null!;
        diary.Probe("a", react: (_, callback) =>
        {
            if (callback != "update") return;
            // "b" is removed while the update list is being walked: it must miss its turn without
            // making "c" lose its own. The exception that follows must not cost "a" its late
            // update.
            victim.Object.DestroyNow();
            throw new InvalidOperationException();
        });
        victim = diary.Probe("b");
        diary.Probe("c");
        diary.Take();

        Step();

        Assert.Equal("a.start b.start c.start a.update b.disable b.destroy c.update a.late c.late", diary.Take());
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void ADestroyedObjectReadsAsAbsentButIsStillAKey()
    {
        var probe = diary.Probe("child", new SceneObject("parent").Transform);
        var map = new Dictionary<object, int> { [probe] = 1 };
        probe.Transform.Parent!.Object.Destroy();
        // Destroy on the parent takes effect only with the frame, so the child is still alive
        // here.
        Assert.True(probe.IsAlive());

        Step();

        // The cast checks that the answer does not depend on the static type of the variable.
        Assert.False(((object)probe).IsAlive());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
        // Hash code and equality must not change with destruction, or dictionaries keyed by
        // components could no longer find their entries.
        Assert.Equal(1, map[probe]);
    }

    [Fact]
    public void FindingCoversSubclassesAndOnRequestInactiveObjectsButNeverTemplates()
    {
        Template.Build(() => diary.Probe("template"));
        var hidden = new SceneObject("hidden") { Active = false }.Add<SpecialProbe>();

        Assert.Null(Scenes.Find<Probe>());
        // The template stays out of the result even when inactive objects are asked for; the
        // hidden probe is found although its type is only derived from Probe.
        Assert.Equal([hidden], Scenes.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void EveryQuitComesBeforeAnyDisable()
    {
        diary.Probe("a");
        diary.Probe("b").Object.KeepAcrossScenes();
        diary.Take();

        World.Dispose();

        // The phases run across all objects in turn: quits, then disables, then destroys, with the
        // kept object taking part like the others.
        Assert.Equal("a.quit b.quit a.disable b.disable a.destroy b.destroy", diary.Take());
    }

    [Fact]
    public void TwoThousandUpdatingComponentsAllocateNothing()
    {
        Load(() =>
        {
            for (var i = 0; i < 2000; i++) new SceneObject("spinner").Add<Spinner>();
        });

        Assert.Equal(0, BytesAllocatedIn(60));
        // Each update turns the spinner by one degree. Load accounts for one frame, so 120 of the
        // 121 degrees come from BytesAllocatedIn, twice the 60 frames it is asked for.
        Assert.All(Scenes.FindAll<Spinner>(), spinner => Assert.Equal(121, spinner.Transform.Euler.Y, 0.01));
    }

    private sealed class SpecialProbe : Probe;

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY);

        protected override void OnLateUpdate()
        {
            // Switching off and on in every frame makes the update lists change constantly, which
            // must not allocate either. Rotation leaves the position at zero, so the comparison is
            // true and the object comes back on.
            Object.Active = false;
            Object.Active = Transform.Position == Vector3.Zero;
        }
    }

    /// <summary>
    /// As an iterator it runs nothing until it is first advanced, and each yield ends the work of
    /// one frame. With fail set it throws in the second step, after "a" and before "b".
    /// </summary>
    private IEnumerable<object?> Steps(bool fail)
    {
        diary.Add("step1");
        diary.Probe("a");
        yield return null;
        diary.Add("step2");
        if (fail) throw new InvalidOperationException("The builder breaks.");
        yield return null;
        diary.Add("step3");
        diary.Probe("b");
    }
}
