/*
 * Compares the animator's current and next states with those of the previous frame to find blends
 * that start and states that are reached. Both are announced on the runner's object through
 * LevelOperations, and MotionControl listens there. The state's database entry then decides which
 * switches of MotionControl are set. A state reached by a blend gets its immediate switches twice,
 * at the start and on arrival.
 */
using Pilamo.JSONBase;

namespace Pilamo;

/// <summary>Watches a runner's animator, tells the run about its states, and sets the switches that each state wants.</summary>
public sealed class MotionModeManager : Component
{
    private static Dictionary<int, AnimationState>? states;

    private MotionControl mc = null!;
    private int lastStateHash;
    private int lastTransitionState;

    /// <summary>"Immediately" is when the blend into a state starts; "after the transition", when it has ended.</summary>
    public enum BehaviourMode
    {
        /// <summary>
        /// Apply never passes this value on, so the switch stays as the state before left it.
        /// </summary>
        Inherit,
        OnAfterTransition,
        OffAfterTransition,
        OnImmediately,
        OffImmediately,
    }

    protected override void OnCreate()
    {
        if (Get<MotionControl>() is { } controller)
            mc = controller;
        else
            DestroyNow();
    }

    /// <summary>
    /// Built once and shared by all runners. Two entries with the same hash would make ToDictionary
    /// throw.
    /// </summary>
    protected override void OnEnable() =>
        states ??= JSONBaseManager.getDatabase<AnimationState>().data.Values.ToDictionary(state => state.hash);

    protected override void OnUpdate()
    {
        var (current, next) = (mc.animator.Current.Hash, mc.animator.Next.Hash);
        // A state that blends into itself keeps the same current hash, so only the end of the
        // blend shows that it was entered again.
        var cameBack = next == 0 && lastTransitionState != 0;
        if (current != lastStateHash || cameBack) Enter(current);
        if (next != 0 && next != lastTransitionState) StartTransition(next);
        (lastStateHash, lastTransitionState) = (current, next);
    }

    private void Enter(int hash)
    {
        LevelOperations.Instance.call(new PlayerStateChange(hash), Object);
        Apply(hash, BehaviourMode.OnAfterTransition, BehaviourMode.OffAfterTransition);
        // Needed for a state that was reached without a visible blend, such as the first one.
        Apply(hash, BehaviourMode.OnImmediately, BehaviourMode.OffImmediately);
    }

    private void StartTransition(int hash)
    {
        // Comes before the announcement, so that a trigger set by a listener is not wiped.
        mc.mp.ResetFollowUps();
        LevelOperations.Instance.call(new PlayerStartTransition(hash), Object);
        Apply(hash, BehaviourMode.OnImmediately, BehaviourMode.OffImmediately);
    }

    private void Apply(int hash, BehaviourMode on, BehaviourMode off)
    {
        if (!states!.TryGetValue(hash, out var state)) return;
        Switch(state, on, 1);
        Switch(state, off, 0);
        if (state.runTriggers == on) mc.setRunTriggers();
        if (state.disableKinetic == on) mc.setForceKinetic(-1);
        if (state.forceKinetic == on) mc.setForceKinetic(1);
        // Comes last, so a state that turns one of the two on and the other off in the same pass
        // ends with 0.
        if (state.forceKinetic == off || state.disableKinetic == off) mc.setForceKinetic(0);
    }

    private void Switch(AnimationState state, BehaviourMode mode, int status)
    {
        if (state.gravity == mode) mc.setGravity(status);
        if (state.feet == mode) mc.setFoots(status);
        if (state.hands == mode) mc.setHands(status);
        if (state.syncRealSpeed == mode) mc.setSyncSpeed(status);
    }

    /// <summary>The switches that one animator state wants.</summary>
    public sealed class AnimationState : Storable
    {
        public string name = "";
        public int _hash;
        public BehaviourMode gravity;
        public BehaviourMode feet;
        public BehaviourMode hands;
        public BehaviourMode syncRealSpeed;
        public BehaviourMode disableKinetic;
        public BehaviourMode forceKinetic;
        public BehaviourMode runTriggers;

        /// <summary>
        /// A stored hash wins; 0 means that it is worked out from the name.
        /// </summary>
        public int hash => _hash != 0 ? _hash : NameHash.Of(name);

        public override string ToString() => name;
    }
}
