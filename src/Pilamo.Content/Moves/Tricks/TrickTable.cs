/*
 * Flattens the trick book into one record per form, so Speed vault gives record 40 for itself and
 * 41 for its variant, in the order of the tricks' ids.
 */
namespace Pilamo.Content;

/// <summary>Writes the game's trick records from the trick book.</summary>
public static class TrickTable
{
    public static IEnumerable<TrickInfo> Records() => TrickBook.All.SelectMany(trick => trick.Forms.Select(form => Record(trick, form)));

    /// <summary>
    /// A variant costs 0 and points at its trick through similarTo, where the trick itself has -1.
    /// Whether it is allowed from the start still follows the trick's own price.
    /// </summary>
    private static TrickInfo Record(Trick trick, Trick.Variant form)
    {
        var (isBase, approach) = (form.Id == trick.Id, form.Approach);
        return new TrickInfo
        {
            id = form.Id,
            name = trick.Name,
            stateName = trick.StateOf(form),
            gesture = trick.Gesture,
            similarTo = isBase ? -1 : trick.Id,
            defaultAllowed = trick.Price == 0,
            price = isBase ? trick.Price : 0,
            score = trick.Score,
            multiCountable = trick.Repeats,
            tutorial = isBase,
            tutorialIfRunning = approach != Approach.Standing,
            tutorialString = approach.Lesson,
            tutorialTerrainPattern = approach.Terrain.terrain,
            setPreviewTerain = true,
            previewTerrain = approach.Sample,
            terrainIconIndex = Array.IndexOf(Terrains.All, approach.Terrain),
        };
    }
}
