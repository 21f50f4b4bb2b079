/*
 * Checks that vertices follow their weighted bones, both in a mesh baked on request and in the one
 * handed out for drawing. `Limb` builds a two-bone chain whose joint lies at (0, 1, 0). The tests
 * bend or move a bone and compare the result with positions worked out from that joint. Baked
 * results are in the body's own space, so moving, turning or scaling the body must not alter them.
 */
namespace Orvane.Engine.Tests;

public class SkinnedRendererTests : EngineTest
{
    private const float Thickness = 0.1f;

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(160)]
    [InlineData(200)]
    public void AFoldedJointKeepsItsThicknessWhereverTheBodyIs(float fold)
    {
        var limb = Limb();
        limb.Transform.Position = new Vector3(5, 2, -3);
        limb.Transform.Euler = new Vector3(20, 130, 0);
        limb.Transform.LocalScale = new Vector3(2);
        limb.Bones[1].LocalEuler = new Vector3(fold, 0, 0);

        var baked = new Mesh();
        limb.Bake(baked);

        // The joint vertex turns by half the fold, taken the shorter way round: 160 gives 80, but
        // 200 gives -80. It must stay 0.1 from the joint. Averaging the two bones' positions at
        // 160 would leave only 0.1 * cos 80, about 0.017.
        var halfway = Quaternion.Euler(Scalar.DeltaAngle(0, fold) / 2, 0, 0) * Vector3.UnitZ;
        AssertClose(new Vector3(0, 0, Thickness), baked.Vertices[0]);
        AssertClose(Vector3.UnitY + halfway * Thickness, baked.Vertices[1]);
        AssertClose(halfway, baked.Normals[1]);
        AssertClose(Vector3.UnitY + Quaternion.Euler(fold, 0, 0) * new Vector3(0, 1, Thickness), baked.Vertices[2]);
        Assert.Equal([0, 1, 2], baked.Triangles.ToArray());
    }

    [Fact]
    public void WhatIsDrawnFollowsTheBonesWithoutAllocatingWhileABakedPoseStays()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var limb = Limb();
        var baked = new Mesh();
        limb.Bake(baked);
        // The first call may allocate its buffers, so it is made before the count is taken.
        limb.MeshFor(camera);

        limb.Bones[0].LocalPosition = new Vector3(0, 10, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var drawn = limb.MeshFor(camera)!;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The tip at height 2 rises by the bone's 10, while the earlier bake keeps its 2.
        Assert.Equal(12, drawn.Bounds.Max.Y, 3);
        Assert.Equal(2, baked.Bounds.Max.Y, 3);
    }

    [Fact]
    public void EachVertexFollowsItsOwnBonesWhereNeighboursShareThem()
    {
        var limb = Limb();
        // Vertex 2 sits between vertices of the lower bone but follows the upper one. Carrying
        // over its neighbour's bone would put it at the origin instead of (0, 1, 1).
        var (upper, lower) = (new BoneWeights(new(0, 1)), new BoneWeights(new(1, 1)));
        limb.Mesh = new Mesh
        {
            Vertices = [new(0, 1, 0), new(0, 2, 0), new(0, 1, 1), new(0, 2, 1)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Triangles = [0, 1, 2, 1, 3, 2],
            Skin = new Skin([lower, lower, upper, lower], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)]),
        };
        limb.Bones[1].LocalEuler = new Vector3(90, 0, 0);

        var baked = new Mesh();
        limb.Bake(baked);

        var turned = Quaternion.Euler(90, 0, 0);
        // This vertex lies on the lower bone's pivot, so the turn leaves it in place.
        AssertClose(Vector3.UnitY, baked.Vertices[0]);
        AssertClose(Vector3.UnitY + turned * Vector3.UnitY, baked.Vertices[1]);
        AssertClose(new Vector3(0, 1, 1), baked.Vertices[2]);
        AssertClose(Vector3.UnitY + turned * new Vector3(0, 1, 1), baked.Vertices[3]);
        AssertClose(turned * Vector3.UnitZ, baked.Normals[1]);
        AssertClose(Vector3.UnitZ, baked.Normals[2]);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}.");

    /// <summary>Two bones of length 1, with a vertex at each end and one shared at the joint.</summary>
    private static SkinnedRenderer Limb()
    {
        var body = new SceneObject("Body");
        var upper = new SceneObject("Upper", body.Transform).Transform;
        var lower = new SceneObject("Lower", upper).Transform;
        lower.LocalPosition = Vector3.UnitY;
        // The joint vertex names each bone twice at 0.25, so repeated entries must add up to one
        // half each. The second bind matrix shifts mesh space down by 1, into the lower bone's
        // space. Bone numbers in the weights, the bind matrices and the Bones array below must
        // keep the same order.
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, Thickness), new(0, 1, Thickness), new(0, 2, Thickness)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Triangles = [0, 1, 2],
            Skin = new Skin(
                [new(new(0, 1)), new(new(0, 0.25f), new(1, 0.25f), new(0, 0.25f), new(1, 0.25f)), new(new(1, 1))],
                [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)]),
        };
        return body.Add(new SkinnedRenderer { Mesh = mesh, Bones = [upper, lower] });
    }
}
