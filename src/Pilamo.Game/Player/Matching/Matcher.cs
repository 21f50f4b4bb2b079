/*
 * Carries a "match" event from the clip to the runner's limb. match stores the text and enables
 * the component; the next OnUpdate takes the text, disables the component again and calls
 * matchAfterFrame. That parses the text or finds it in the cache, searches the columns around the
 * runner, and puts an Alignator into mc.alignData, which MotionControl tries again each late
 * update until it is invoked.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Answers a clip's "match" event: finds the terrain it describes near the runner, and has a limb steered onto it.</summary>
public partial class Matcher : Component, IClipEventReceiver
{
    /// <summary>How many columns ahead and behind are searched, unless the event says otherwise.</summary>
    public int maxTestDistance = 5;

    private readonly Dictionary<string, MatchData> cache = [];
    private MotionControl mc = null!;
    private TerrainMatcher? tm;
    private string? matchFromEvent;

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(match)) match(clipEvent.Text);
    }

    /// <summary>Handled in the next update, when the terrain of the new state's start is known.</summary>
    public virtual void match(string values)
    {
        // Holds one text: a second event before the next update replaces the first.
        matchFromEvent = values;
        Enabled = true;
    }

    public void matchAfterFrame(string values)
    {
        // During a transition the clip being left can still fire its events, and its match would
        // steer a limb for a state that is ending.
        if (EndingClipWith(values) is { } ending)
        {
            OLogger.LogWarningFormat<Matcher>("Ignoring match from ending animation {1} ({0})", values, ending.Name);
            return;
        }

        if (mc.terrain.cachedOnStateHash != mc.actualState) OLogger.LogWarning<Matcher>("old cached terrain, update before resolving");
        if (!cache.TryGetValue(values, out var data))
        {
            // A faulty text isn't cached, so it is parsed and logged again at each event.
            if (MatchData.Parse(values, maxTestDistance) is not { } parsed) return;
            cache[values] = data = parsed;
        }

        if (Search(data) is { } column)
            mc.alignData = new Alignator(PlaceOn(column, data), data.target, data.time, mc, data.weightMask);
        else
            OLogger.LogWarningFormat<Matcher>("Terrain with condition {0} wasn't found. Correct condition or increase <b>Max Test Distance</b>.", values);
    }

    protected override void OnEnable()
    {
        if (Get<MotionControl>() is { terrain: not null, col: not null } runner)
        {
            mc = runner;
            tm ??= new TerrainMatcher(mc.terrain, mc);
            return;
        }

        OLogger.LogError("<b>MATCHER:</b> Failed to init Matcher, some dependency is missing.");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (matchFromEvent is not { } values) return;
        matchFromEvent = null;
        Enabled = false;
        matchAfterFrame(values);
    }

    private Clip? EndingClipWith(string values)
    {
        if (!mc.animator.IsInTransition) return null;
        return mc.animator.CurrentClips.FirstOrDefault(clip => clip.Events.Any(each => each.Name == nameof(match) && each.Text == values));
    }

    /// <summary>The nearest column at which the pattern starts.</summary>
    private int? Search(MatchData data)
    {
        if (data.terrain is null) return null;
        var reference = data.forceHeight ? mc.floor : TerrainMatcher.refHeight(data.terrain);
        var first = data.invertPriority ? -1 : 1;
        // The limit itself is not reached: with 3, the columns tried are 0, 1, -1, 2 and -2 ahead,
        // and INVERT swaps the order within each pair.
        for (var distance = 0; distance < data.maxTestDistance; distance++)
        {
            foreach (var column in (ReadOnlySpan<int>)[mc.StepAhead(first * distance), mc.StepAhead(-first * distance)])
            {
                if (tm!.testTerrain(column, reference, data.terrain, (int)mc.direction, data.forceHeight, terrainWhenStateStart: true)) return column;
            }
        }

        return null;
    }

    private Vector3 PlaceOn(int column, MatchData data)
    {
        // An alignPosition of 0.5 gives the column's own angle, 0 lies half a column before it,
        // and 1.5 a whole column beyond.
        var angle = getPositionAngle(column) + (int)mc.direction * (0.5f - data.alignPosition) * lengthToAngle;
        // The row is read at the shifted angle, so a place beyond the first column gets the height
        // of the column it falls in.
        var row = mc.terrain.predictedTerrainOnStateStart[getStep(angle)];
        return toWorldPos(angle, row * mc.level.levelSettings.blockHeight + data.offset);
    }
}

/// <summary>For a figure that plays the runner's clips without being steered.</summary>
public sealed class MatcherEventSupress : Matcher
{
    public override void match(string values)
    {
    }

    /// <summary>
    /// Skips the search for a MotionControl, which would log an error where there is none.
    /// </summary>
    protected override void OnEnable()
    {
    }
}
