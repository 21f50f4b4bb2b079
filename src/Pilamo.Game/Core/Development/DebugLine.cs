namespace Pilamo;

/// <summary>Plots how far a transform moved in each frame against the frame's time.</summary>
public sealed class DebugLine : Component
{
    private const float Magnification = 10;

    /// <summary>The point of the graph.</summary>
    public Transform? lajna;

    /// <summary>The watched transform.</summary>
    public Transform mc = null!;

    private Vector3 lastpos;

    protected override void OnUpdate()
    {
        if (!lajna.IsAlive())
        {
            Enabled = false;
            return;
        }

        lajna.Position = new Vector3(Time.Delta, Magnification * Vector3.Distance(mc.Position, lastpos), 0);
        lastpos = mc.Position;
    }
}
