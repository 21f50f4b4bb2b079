namespace Pilamo;

/// <summary>Asks for the first follow-up when its state blends into itself, which it sees by being updated twice in a frame.</summary>
public sealed class AutoClimb : RunnerBehaviour
{
    private bool invoked;
    private int updatedOnFrame;

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (updatedOnFrame == Time.Frame && !invoked)
        {
            mc.mp.SetTrigger(mc.mp.universal1);
            invoked = true;
        }

        updatedOnFrame = Time.Frame;
    }

    protected override void OnExit(Animator animator, StateInfo state) => invoked = false;
}
