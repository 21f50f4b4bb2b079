namespace Pilamo;

/// <summary>Points at an animator whose states are being worked on. It does nothing in the game.</summary>
public sealed class AnimatorStateEditor : Component
{
    public Animator? animator;
}
