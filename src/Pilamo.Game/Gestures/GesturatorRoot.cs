/*
 * Carries the runner and terrain matcher that rules test; while mc is null, runner rules fail.
 */
namespace Pilamo;

/// <summary>Turns the player's strokes into gestures.</summary>
public partial class GesturatorRoot : Component
{
    public MotionControl? mc;
    public TerrainMatcher? tm;
    public int direction = 1;
    public bool isnew;
    public int lastGestureDirection;

    public void processUsed() => isnew = false;
}
