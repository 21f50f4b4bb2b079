/*
 * Follows a grandchild through changes of its top ancestor and then detaches it, to show that its
 * world placement survives the move.
 */
namespace Orvane.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMovedToAnother()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", new SceneObject("middle", parent).Transform).Transform;
        child.LocalPosition = Vector3.UnitZ;
        var version = child.Version;

        parent.Euler = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        Assert.NotEqual(version, child.Version);
        Assert.Same(child, parent.Find("middle/child"));

        child.SetParent(null);
        // The local offset (0, 0, 1) is turned onto X by 90 degrees and doubled by the parent's
        // scale.
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), child.Position), 0, 1e-5);
        Assert.Equal(90, child.Euler.Y, 1e-3);
        Assert.Equal(new Vector3(2), child.LocalScale);
        // Children[0] is "middle", so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.Children[0]));
    }
}
