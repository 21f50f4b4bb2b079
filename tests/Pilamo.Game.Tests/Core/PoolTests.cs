/*
 * Checks two ways of handing out objects in rotation: InstanceManager, which fills itself with
 * copies of a template, and Preload, a list inside a PrefabSetup. Both return to the first object
 * after the last.
 */
namespace Pilamo.Tests;

public sealed class PoolTests : GameTest
{
    [Fact]
    public void APoolHandsOutItsSleepingCopiesInTurn()
    {
        var spike = Template.Build(() => new SceneObject("Spike"));
        Load(() => new SceneObject("pool").Add(new InstanceManager<Transform> { template = spike, count = 3, disableAfterInit = true }));
        var pool = InstanceManager<Transform>.Instance;

        // get and getAsObject share one turn, so the fourth request wraps round to i0. Handing a
        // copy out does not wake it.
        Assert.Equal(["i0-Spike", "i1-Spike", "i2-Spike", "i0-Spike"], [pool.get().Name, pool.getAsObject().Name, pool.get().Name, pool.get().Name]);
        Assert.All(pool.GetAll(), copy => Assert.Equal((false, pool.Transform), (copy.Object.Active, copy.Parent)));
    }

    [Fact]
    public void SettingsAreFoundOnTheirTemplateAndACopyOfItCyclesThroughItsOwnObjects()
    {
        // With no template registered the lookup logs an error and gives null, but that result is
        // not kept: it succeeds below once one exists.
        Assert.Null(Setup.Instance);
        Assert.StartsWith("Setup", Assert.Single(LoggedErrors));

        World.Resources.Register("other", () => Template.Build(() => new SceneObject("other")));
        World.Resources.Register("setup", () => Template.Build(() =>
        {
            var root = new SceneObject("setup");
            root.Add(new Setup { marks = [new SceneObject("a", root.Transform).Transform, new SceneObject("b", root.Transform).Transform] });
            return root;
        }));
        var copy = Setup.Instance!.Copy();

        // marks was filled with the template's own a and b; in the copy it must lead to the copy's
        // children instead.
        var children = copy.Transform.Children;
        Assert.Equal([children[0], children[1], children[0]], [copy.marks.get(), copy.marks.get(), copy.marks.get()]);
    }

    public sealed class Setup : PrefabSetup<Setup>
    {
        public Preload<Transform> marks = [];
    }
}
