/*
 * Casts rays straight down at single shapes and at two stacked ring pieces. `Hit` searches all
 * layers within 100 units, and tests that need a distance, a mask or the hit itself call
 * `Physics.Raycast`. Colliders are placed, turned or disabled just before a ray, so the answers
 * must reflect their current state.
 */
namespace Orvane.Engine.Tests;

/// <summary>Rays against each shape, with no physics step in between.</summary>
public sealed class RaycastTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 9f)]
    [InlineData("sphere", 9f)]
    [InlineData("capsule", 8f)]
    [InlineData("lying capsule", 9f)]
    public void ARayMeetsAScaledShapeAtItsSurface(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new CapsuleCollider { Axis = Vector3.UnitX },
        };
        // Scale 2 puts the tops of the box, the sphere and the lying capsule 1 above the centre,
        // and that of the upright capsule 2 above it. From 10 up that leaves 9 or 8.
        Place(collider, new Vector3(3, 500, 0)).Transform.LocalScale = new Vector3(2);

        Assert.True(Physics.Raycast(Down(new Vector3(3, 510, 0)), out var hit, 100, LayerMask.All));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(1f, hit.Normal.Y, 0.01f);
        // A ray that starts inside the shape does not report it.
        Assert.Null(Hit(collider.Transform.Position));
    }

    [Fact]
    public void ARayFindsTheNearestPieceOfItsMaskWhereItStandsNow()
    {
        var low = Place(new MeshCollider { Mesh = Arc(10), IsTrigger = true }, Vector3.Zero, layer: 1);
        var high = Place(new MeshCollider { Mesh = Arc(10), IsTrigger = true }, new Vector3(0, 3, 0), layer: 2);
        // 24 degrees is where the second and third blocks meet, so a gap between them would let
        // the ray through.
        var aboveSeam = OnRing(24, 10);

        Assert.Same(high, Hit(aboveSeam));
        // Scaling by 0.8 brings the ray to radius 4, inside the ring's inner edge at 4.5.
        Assert.Null(Hit(aboveSeam * 0.8f));
        // The upper piece's top is at 4, which is 6 below the start and just out of reach.
        Assert.False(Physics.Raycast(Down(aboveSeam), out _, 5.9f, LayerMask.All));
        Assert.True(Physics.Raycast(Down(aboveSeam), out var hit, 100, LayerMask.Of(1)));
        Assert.Equal(1f, hit.Point.Y, 0.001f);

        // The upper piece now covers 90 to 210 degrees and no longer hides the lower one at 24.
        high.Transform.Euler = new Vector3(0, 90, 0);
        Assert.Same(low, Hit(aboveSeam));
        low.Enabled = false;
        Assert.Null(Hit(aboveSeam));
    }

    private static Ray Down(Vector3 from) => new(from, -Vector3.UnitY);

    private static Collider? Hit(Vector3 from) => Physics.Raycast(Down(from), out var hit, 100, LayerMask.All) ? hit.Collider : null;
}
