namespace Pilamo;

/// <summary>Recognises the player's gestures.</summary>
public class GesturatorRoot : Component
{
    public MotionControl? mc;
}
