using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>One value for each bone.</summary>
[InlineArray(Skeleton.BoneCount)]
public struct PerBone<T>
{
    private T first;
}

/// <summary>Where the hips are in the figure's own space, and how each bone is turned in its parent.</summary>
public struct BodyPose
{
    public Vector3 Hips;
    public PerBone<Quaternion> Rotations;

    public Quaternion this[HumanBone bone]
    {
        readonly get => Rotations[(int)bone];
        set => Rotations[(int)bone] = value;
    }

    public static BodyPose Blend(in BodyPose from, in BodyPose to, float share)
    {
        BodyPose pose = default;
        pose.Add(from, 1 - share);
        pose.Add(to, share);
        pose.Normalise();
        return pose;
    }

    /// <summary>Adds a share of another pose to a sum that began as the default value.</summary>
    internal void Add(in BodyPose other, float weight)
    {
        Hips += other.Hips * weight;
        for (var bone = 0; bone < Skeleton.BoneCount; bone++)
        {
            var nearerWay = Quaternion.Dot(Rotations[bone], other.Rotations[bone]) < 0 ? -weight : weight;
            Rotations[bone] += other.Rotations[bone] * nearerWay;
        }
    }

    internal void Normalise()
    {
        foreach (ref var rotation in Rotations) rotation = rotation.Normalized;
    }
}
