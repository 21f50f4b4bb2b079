namespace Pilamo;

/// <summary>Turns the player's strokes into gestures.</summary>
public class GesturatorRoot : Component
{
    public MotionControl? mc;
    public bool isnew;
    public int lastGestureDirection;
    public CheckPosition[] checkPositions = [new(), new(), new()];

    public void updatePlayerPosition() => checkPositions[0].step = mc?.stepCorrected ?? 0;

    public void processUsed() => isnew = false;
}

/// <summary>A place on the tower at which a gesture's rules are tested.</summary>
public sealed class CheckPosition
{
    public int step;
}
