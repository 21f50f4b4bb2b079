namespace Pilamo.ValueAnimator;

/// <summary>The clock of an animation. Its numbers are the reverse of <see cref="Pilamo.TimeType"/>'s.</summary>
public enum TimeType
{
    GameTime = 0,
    RealTime = 1,
}
