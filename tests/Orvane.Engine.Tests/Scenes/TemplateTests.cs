/*
 * Checks what copying an object carries over: child references, plain data, event listeners,
 * placement and activity. A Row holds one example of each, and its OnEnable records the value it
 * woke with. Originals are either templates, which are built without waking, or live objects, and
 * tests compare the copy with its source.
 */
namespace Orvane.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyRefersToItsOwnChildrenAndKeepsOutsideReferences()
    {
        var outside = new SceneObject("outside").Transform;
        var template = Template.Build(() =>
        {
            var row = new SceneObject("row").Add<Row>();
            var child = new SceneObject("child", row.Transform) { Active = false, Layer = 3 }.Transform;
            child.LocalPosition = Vector3.One;
            row.Slots = [new Slot { Target = child }, new Slot { Target = outside }];
            return row;
        });
        template.Value = 7;

        var copy = template.Copy();
        var ownChild = copy.Transform.Find("child")!;

        // The reference to a child inside the template is redirected to the copy's child, while
        // the one leading outside still points to the same transform.
        Assert.Equal([ownChild, outside], copy.Slots.Select(slot => slot.Target));
        Assert.Equal((Vector3.One, false, 3), (ownChild.Position, ownChild.Object.Active, ownChild.Object.Layer));
        Assert.Equal(7, copy.ValueWhenEnabled);
        // Value is 7 on the template too, so a single enable there would have left 7 here.
        Assert.Equal(0, template.ValueWhenEnabled);
        Assert.NotSame(template.Slots[1], copy.Slots[1]);
    }

    [Fact]
    public void WiredListenersFollowTheCopyAndAddedOnesStayBehind()
    {
        var original = new SceneObject("row").Add<Row>();
        var heard = 0;
        Wire(original);
        original.Clicked.Add(() => heard++);

        var copy = original.Copy();
        copy.Clicked.Invoke();

        // Both wired listeners act on the copy, 1 + 10 = 11, including the lambda that reached its
        // row through a closure. The listener passed to Add is not carried over, so heard stays 0.
        Assert.Equal((11, 0, 0), (copy.Value, original.Value, heard));
        Assert.Equal(2, original.Clicked.WiredCount);

        static void Wire(Row row)
        {
            row.Clicked.Wire(row.AddOne);
            row.Clicked.Wire(() => row.Value += 10);
        }
    }

    [Fact]
    public void ACopyIsInPlaceBeforeItWakesAndSleepsUnderAnInactiveParent()
    {
        Vector3 wokeAt = default;
        var template = Template.Build(() => new Diary().Probe("p", react: (probe, _) => wokeAt = probe.Transform.Position));
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(5, 0, 0);

        template.Object.Copy(new Vector3(1, 2, 3), Quaternion.Identity, parent);
        parent.Object.Active = false;

        // The position given to Copy is in world space: read as local to the parent at x = 5, it
        // would have been (6, 2, 3).
        Assert.Equal(new Vector3(1, 2, 3), wokeAt);
        Assert.False(template.Copy(parent).IsRunning);
    }

    private sealed class Slot
    {
        public Transform? Target { get; init; }
    }

    private sealed class Row : Component
    {
        public int Value { get; set; }

        public List<Slot> Slots { get; set; } = [];

        public SceneEvent Clicked { get; } = new();

        public int ValueWhenEnabled { get; private set; }

        public void AddOne() => Value++;

        /// <summary>
        /// Adding instead of assigning exposes a second enable, which would turn 7 into 14.
        /// </summary>
        protected override void OnEnable() => ValueWhenEnabled += Value;
    }
}
