using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>Gives the pointer to either the tree or the list, which share one place.</summary>
internal sealed class SkillTreeLook : Component
{
    public required UISkillVisualiser Skills { get; init; }

    public required CanvasGroup Tree { get; init; }

    public required CanvasGroup HubText { get; init; }

    public required CanvasGroup List { get; init; }

    protected override void OnLateUpdate()
    {
        var listed = Skills.state == UISkillVisualiser.TricksLayoutState.trickList;
        Tree.Interactable = Tree.BlocksRaycasts = !listed;
        List.Interactable = List.BlocksRaycasts = listed;
        HubText.Alpha = listed ? 0 : 1;
    }
}
