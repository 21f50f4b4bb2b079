namespace Pilamo.Content;

/// <summary>The stretches of a tower's day: from which floor each look holds, and the pace of play there.</summary>
internal static class LookSteps
{
    /// <summary>From floor <paramref name="above"/> on, <paramref name="look"/>, one of <paramref name="looks"/>, holds.</summary>
    /// <param name="spawnSeconds">Between two pieces.</param>
    /// <param name="earns">The achievement for reaching this stretch, if any.</param>
    public static SceneSet.SceneLevel Step(
        Look[] looks, int above, Look look, float terrainSpeed, int resurrectPrice, float spawnSeconds = 1, string? earns = null) => new()
        {
            start = above,
            sceneId = Array.IndexOf(looks, look),
            spawnSpeed = spawnSeconds,
            terrainSpeed = terrainSpeed,
            resurrectPrice = resurrectPrice,
            achievementKey = earns,
        };
}
