using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>Adds to a trick's row where the trick is done and what it scores, and frames the row that is being previewed.</summary>
internal sealed class TrickRowLook : Component
{
    public required UIListItem Row { get; init; }

    public required Image Strip { get; init; }

    public required Label Place { get; init; }

    public required Label Score { get; init; }

    public UISkillVisualiser Skills { get; set; } = null!;

    protected override void OnStart()
    {
        var trick = TrickInfo.GetByName(Name)!;
        Place.SetTranslatedText(TerrainIcons.CaptionOf(trick.terrainIconIndex));
        Score.SetTranslatedText($"{{0}} points|{trick.score}");
    }

    protected override void OnLateUpdate()
    {
        var pointedAt = Row.buttons[0].IsHovered ? Theme.Shaded(Theme.Cloud) : Strip.Color;
        Strip.BorderColor = Skills.hovered == Row ? Theme.Ink : pointedAt;
    }
}
