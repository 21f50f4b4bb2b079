namespace Pilamo;

// Where a piece is and will be. The runner asks many times a frame, so answers are kept for the frame.
public sealed partial class PartHandler
{
    private const float LandedTolerance = 0.05f;
    private const int NoFrame = -1;

    private Vector2[] startEndCache = [];
    private int[] cacheTime = [];
    private bool resolvedInThisFrame;
    private bool stayResult;

    /// <summary>The heights of the piece's bottom and top in one of its columns.</summary>
    public Vector2 getStartEnd(int pos)
    {
        var column = CollisionResolver.normalizeStep(pos - position);
        if (cacheTime[column] != Time.Frame)
        {
            cacheTime[column] = Time.Frame;
            startEndCache[column] = new Vector2(part.shapes[rotation][column] + Height, part.heights[rotation][column] + Height);
        }

        return startEndCache[column];
    }

    /// <summary>Whether it will be ground by then; never a piece that comes down on the runner. The frame's first answer stands.</summary>
    public bool stayAfter(float time, int payerPos)
    {
        if (resolvedInThisFrame) return stayResult;

        resolvedInThisFrame = true;
        var arrives = resolveHeightAfter(time) - LandedTolerance < destinationY;
        return stayResult = arrives && (upside || terrainGenerator.activeColumns.get(payerPos) != this);
    }

    public float resolveHeightAfter(float fallingTime)
    {
        var height = Height - FallenAfter(fallingTime);
        return height > initHeight || height < destinationY ? destinationY : height;
    }

    /// <summary>Seconds for the whole fall at the present speed, to a tenth and at most 10.</summary>
    public float getFallingDuration()
    {
        const int TenthsPerSecond = 10;
        const int MostTenths = 100;
        if (!initialized)
        {
            Log.Warning("Try to get falling duration, but PartHandler doesnt initialized.");
            return -1;
        }

        var tenths = 0f;
        while (tenths < MostTenths && FallenAfter(tenths / TenthsPerSecond) < initDistance) tenths++;
        return tenths / TenthsPerSecond;
    }

    private float FallenAfter(float seconds) => speed * seconds - 0.5f * drag * seconds * seconds;

    private void ForgetPredictions()
    {
        Array.Resize(ref startEndCache, terrainAfter.Length);
        Array.Resize(ref cacheTime, terrainAfter.Length);
        Array.Fill(cacheTime, NoFrame);
        resolvedInThisFrame = false;
    }
}
