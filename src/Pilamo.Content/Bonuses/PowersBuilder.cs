using Pilamo.Bonusator;

namespace Pilamo.Content;

/// <summary>The effects of the bonuses.</summary>
internal static class PowersBuilder
{
    public static Dictionary<BonusDefinition, BonusHandler> Build(Level level, Canvas hud) => [];
}
