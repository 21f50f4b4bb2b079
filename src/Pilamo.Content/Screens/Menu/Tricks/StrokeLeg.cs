using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>Turns a node into one leg of a bold, unbroken stroke while the tree stands small in the head of a list.</summary>
internal sealed class StrokeLeg : Component
{
    private const float BoldWidth = 26;
    private const float BoldHead = 3;

    /// <summary>How far the arrowhead's point lies from its middle, at its plain size.</summary>
    private const float HeadInset = Theme.Step;

    private Spring bold;

    public required SkillNodeLook Look { get; init; }

    public required RectTransform Shaft { get; init; }

    public required RectTransform Head { get; init; }

    public required CanvasGroup Tile { get; init; }

    protected override void OnLateUpdate()
    {
        bold.Chase(Look.Skills.state == UISkillVisualiser.TricksLayoutState.trickList ? 1 : 0);
        var boldness = Scalar.Clamp01(bold.Value);
        var length = Scalar.Lerp(SkillNode.ArrowLength, SkillNode.Reach, boldness);
        var width = Scalar.Lerp(SkillNode.StrokeWidth, BoldWidth, boldness);
        var head = Scalar.Lerp(1, Look.Skills.actualPart == Look.Node ? BoldHead : 0, boldness);

        Tile.Alpha = 1 - boldness;
        Shaft.Size = new Vector2(length + width, width);
        Shaft.AnchoredPosition = new Vector2(length / 2, 0);
        Head.AnchoredPosition = new Vector2(length - HeadInset * head, 0);
        Head.LocalScale = new Vector3(head);
    }
}
