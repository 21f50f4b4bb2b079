using static Pilamo.CollisionResolver;

namespace Pilamo;

public sealed partial class SimpleAI
{
    private const float SpawnRetry = 0.3f;

    /// <summary>Counts the planned returns, of which only the latest is made.</summary>
    private int latestReturn;

    private bool IsClimbingIn => animator.Current.Is(leftSpawnName) || animator.Current.Is(rightSpawnName);

    /// <summary>He has been knocked out, and lies where he fell until he climbs in again.</summary>
    public void Died()
    {
        smashed = true;
        ReturnAfter(disableChaserSetup.GetLimit());
    }

    /// <summary>Leaves a resurrected player in peace for a while.</summary>
    private void Restart()
    {
        // A fallen body has left his object, and would stay behind.
        ragdoll.CancelFall();
        Object.Active = false;
        Died();
    }

    private void ReturnAfter(float seconds)
    {
        var planned = ++latestReturn;
        Invoker.InvokeDelayed(Return, seconds, TimeType.GameTime);

        void Return()
        {
            if (this.IsAlive() && planned == latestReturn) AnimateClimb();
        }
    }

    private void AnimateClimb()
    {
        var column = Player.StepAhead(-resurrectOffset);
        if (IsFallingOver(column))
        {
            ReturnAfter(SpawnRetry);
            return;
        }

        var place = toWorldPos(getPositionAngle(column), terrain.terrain[column]);
        Object.Active = true;
        Require<LifeControl>().resurrect(place, setToWalkrun: false);
        ForgetOrders();
        mc.direction = Player.direction;
        mc.PlaceAt(place);
        animator.Play(mc.direction == MotionControl.Direction.Left ? leftSpawnName : rightSpawnName);
        smashed = false;
    }

    private void ForgetOrders()
    {
        mc.resetGesture();
        mc.jumpResolver.resetWaiting();
        mc.setForceSpeed(0);
        mc.correctAngle = mc.isRunning = true;
    }
}
