namespace Pilamo;

/// <summary>Is told when its runner touches another.</summary>
public interface IPlayerCollisionHandler
{
    void CollistionDetected(MotionControl player);
}
