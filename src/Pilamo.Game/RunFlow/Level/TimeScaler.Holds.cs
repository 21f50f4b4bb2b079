using Pilamo.ValueAnimator;

namespace Pilamo;

// Bonuses stop the terrain, also several at once. It moves again when the last has let go.
public sealed partial class TimeScaler
{
    private readonly HashSet<Component> terrainHolders = [];

    /// <summary>The terrain's own speed, from the first hold until it has regained it.</summary>
    private float? heldPace;

    /// <summary>Sets the terrain's own speed. Held terrain takes it on when it is released.</summary>
    public void SetTerrainPace(float pace)
    {
        if (terrainHolders.Count > 0)
            heldPace = pace;
        else
            setTerrainTime(pace, force: true, done: ForgetPace);
    }

    public void HoldTerrain(Component holder, float transitionDuration = -1, IAnimatorCurve? curve = null)
    {
        heldPace ??= terrainTimeScale;
        terrainHolders.Add(holder);
        setTerrainTime(0, transitionDuration, curve: curve);
    }

    public void ReleaseTerrain(Component holder, float transitionDuration = -1, IAnimatorCurve? curve = null)
    {
        if (terrainHolders.Remove(holder) && terrainHolders.Count == 0 && heldPace is { } pace)
            setTerrainTime(pace, transitionDuration, done: ForgetPace, curve: curve);
    }

    private void ForgetPace() => heldPace = null;
}
