/*
 * Fills in a node's tile from its gesture leaf, which must be set before OnStart. The name, icon
 * and upright rotation are set once there. After that each late update compares the node's
 * progress and lock with the pair last shown, calls Describe only when they differ, and moves the
 * hover spring.
 */
using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>Keeps a node's tile upright, and writes on it what its stroke does and how far the player is with it.</summary>
internal sealed class SkillNodeLook : Component
{
    private const float HoverGrowth = 0.06f;

    /// <summary>
    /// Null until the first Describe, so the first late update finds a difference whatever the
    /// node's state.
    /// </summary>
    private (float Progress, bool Locked)? shown;
    private Spring hover;

    public required UIGesture Node { get; init; }

    public required VectorImage Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Status { get; init; }

    public required Image Gauge { get; init; }

    /// <summary>For a first leg that is open itself, while every stroke that goes on from it is locked.</summary>
    public required SceneObject BranchesLock { get; init; }

    /// <summary>
    /// Not used here: StrokeLeg reads the visualiser's state through it.
    /// </summary>
    public UISkillVisualiser Skills { get; set; } = null!;

    protected override void OnStart()
    {
        var code = Node.gestureLeaf!.gesture.gesture;
        var name = TrickBook.NameOf(code);
        Node.rootButton.Name = name;
        // World rotation, which undoes the turn of the leg and its parents. The padlock and the
        // flag lie inside the tile, so a local rotation of none is enough for them.
        Node.rootButton.Transform.Rotation = Quaternion.Identity;
        Node.@lock!.LocalRotation = Quaternion.Identity;
        Node.challengeIcon!.Transform.LocalRotation = Quaternion.Identity;
        Title.SetTranslatedText(name);
        Icon.Sprite = TrickBook.IconOf(code);
    }

    protected override void OnLateUpdate()
    {
        if (shown != (Node.progressAmount, Node.locked)) Describe(Node.gestureLeaf!);

        var button = Node.rootButton;
        // A press sends the spring back to 0, so the tile sinks under the pointer from at most
        // about 1.06 of its size.
        hover.Chase(button.IsHovered && button.IsUsable && !button.IsPressed ? 1 : 0);
        button.Transform.LocalScale = new Vector3(1 + HoverGrowth * hover.Value);
    }

    private void Describe(SkillGesture node)
    {
        shown = (Node.progressAmount, Node.locked);
        // Only strokes with tricks count, the node's own among them. A leg without tricks is thus
        // judged by the children that go on from it.
        var leaves = node.childrens.Append(node).Where(leaf => leaf.tricks.Count > 0).ToList();
        var closed = leaves.TrueForAll(leaf => leaf.locked);
        // The doubled braces leave {0} in the text: closed strokes of levels 7 and 4 give "Level
        // {0}|4", so the words stay the same for each level.
        Status.SetTranslatedText(closed
            ? $"Level {{0}}|{leaves.Min(leaf => leaf.gesture.levelToUnlock)}"
            : $"{node.getPurchasedTrickCount()} / {node.getTrickCount()}");
        Status.Color = closed ? Theme.Ink : Theme.Slate;
        // Cleared rather than switched off, because the padlock inside it must still show when the
        // node itself is locked.
        Gauge.Color = Node.locked ? Color.Clear : Theme.Cloud;
        BranchesLock.Active = closed && !Node.locked;
        Gauge.Object.Active = !BranchesLock.Active;
        Icon.Color = closed ? Theme.Slate : Theme.Accent;
        Node.graphicToColorize.Tint = closed ? Theme.Shaded(Theme.Cloud) : Color.White;
    }
}
