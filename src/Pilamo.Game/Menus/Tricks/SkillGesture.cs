using System.Globalization;

namespace Pilamo.SkillVisualiser;

/// <summary>One gesture in the skill tree, with the tricks that are sold for it and the bent strokes that go on from it.</summary>
public sealed class SkillGesture(Gesture gesture) : IEquatable<SkillGesture>, IShared
{
    public readonly Gesture gesture = gesture;

    /// <summary>Degrees anticlockwise: from the right for a root, from its parent's direction for a child.</summary>
    public float rotation;

    public List<TrickInfo> tricks = [];
    public SkillGesture? parent;
    public UIGesture? UI;
    public SkillGesture[] childrens = [];

    public bool locked => gesture.resolveLocked();

    public int getTrickCount() => tricks.Count + childrens.Sum(child => child.getTrickCount());

    public int getPurchasedTrickCount() => tricks.Count(trick => trick.userData > 0) + childrens.Sum(child => child.getPurchasedTrickCount());

    public int getLeafCount() => childrens is [] ? 1 : childrens.Sum(child => child.getLeafCount());

    /// <summary>Counts leaves only: the lock of a node with children is passed over.</summary>
    public int getUnlockedCount() => childrens is [] ? (locked ? 0 : 1) : childrens.Sum(child => child.getUnlockedCount());

    public int GetLevelsToRoot() => 1 + (parent?.GetLevelsToRoot() ?? 0);

    public override string ToString() => gesture.gesture.ToString(CultureInfo.InvariantCulture);

    public bool Equals(SkillGesture? other) => ReferenceEquals(this, other);
}
