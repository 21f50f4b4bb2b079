namespace Pilamo.Content;

/// <summary>One surface of a figure: its shape, its place in the texture, and the bones that carry each point of it.</summary>
internal sealed record Patch(Surface Surface, Island Island, Func<Vector3, BoneWeights> Weights)
{
    public static BoneWeights On(HumanBone bone) => new(new((int)bone, 1));

    /// <summary>Hands a point from one bone to another as a coordinate of it goes from one value to another.</summary>
    public static BoneWeights Between(HumanBone first, HumanBone second, float from, float to, float value)
    {
        var share = Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, value));
        return share < 1 ? new(new((int)first, 1 - share), new((int)second, share)) : On(second);
    }
}
