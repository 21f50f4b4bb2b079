namespace Orvane.Engine;

/// <summary>A bone, by its place in the renderer's list, and its share of a vertex.</summary>
public readonly record struct BoneWeight(int Bone, float Weight);

/// <summary>The bones that carry one vertex. The shares add up to 1; unused ones are 0 and come last.</summary>
public readonly record struct BoneWeights(BoneWeight First, BoneWeight Second = default, BoneWeight Third = default, BoneWeight Fourth = default);

/// <summary>How a mesh follows bones.</summary>
/// <param name="Weights">One for each vertex.</param>
/// <param name="BindPoses">For each bone, from the mesh's space to the bone's, as the mesh was modelled.</param>
public sealed record Skin(BoneWeights[] Weights, Matrix4x4[] BindPoses);
