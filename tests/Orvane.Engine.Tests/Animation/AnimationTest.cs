/*
 * Gives animation tests one actor whose Witness records what clips do: they write its Level, and
 * their events add names to its Diary. A test fills Controller and calls Animate, or adds a player
 * of its own. It then runs frames with Ticks and compares the text returned, the level or the
 * animator's state.
 */
namespace Orvane.Engine.Tests;

/// <summary>An object with a component that keeps a diary of all that clips and animators do to it.</summary>
public abstract class AnimationTest : EngineTest
{
    /// <summary>A frame that floats hold exactly, so that tests can count frames.</summary>
    protected const float Tick = 1 / 32f;

    protected static readonly ClipProperty<float> Level = ClipProperty.Number<Witness>((witness, value) => witness.Level = value);
    protected static readonly TriggerParameter Go = new("go");
    protected static readonly TriggerParameter Other = new("other");
    protected static readonly FloatParameter Pace = new("pace");

    protected AnimationTest()
    {
        Load(() => { });
        Actor = new SceneObject("Actor");
        Seen = Actor.Add<Witness>();
    }

    protected SceneObject Actor { get; }

    protected Witness Seen { get; }

    protected AnimatorController Controller { get; } = new("Test");

    protected static TrackClip Still(float level, float length = 1, Wrap wrap = Wrap.Once, params ClipEvent[] events) =>
        new TrackClip($"still {level}", length) { Wrap = wrap, Events = events }.Drive("", Level, Curve.Constant(level));

    /// <summary>
    /// The level equals the clip's time in seconds, so Seen.Level tells how far it has played: 3
    /// ticks give 3/32.
    /// </summary>
    protected static TrackClip Ramp(float length = 1, Wrap wrap = Wrap.Once, params ClipEvent[] events) =>
        new TrackClip("ramp", length) { Wrap = wrap, Events = events }.Drive("", Level, time => time);

    /// <summary>
    /// Add the states first: once the animator has run a frame, Controller.Add throws.
    /// </summary>
    protected Animator Animate() => Actor.Add(new Animator { Controller = Controller });

    /// <summary>Runs some frames and returns what was noted in them.</summary>
    protected string Ticks(int frames = 1)
    {
        // Notes from earlier frames are dropped, so the result covers these frames alone.
        Seen.Diary.Clear();
        Step(frames, Tick);
        return string.Join(", ", Seen.Diary);
    }

    protected sealed class Witness : Component, IClipEventReceiver
    {
        /// <summary>
        /// Starts at -1, so a level never driven differs from the 0 that a ramp writes at its
        /// start.
        /// </summary>
        public float Level { get; set; } = -1;

        public List<string> Diary { get; } = [];

        public Action<ClipEvent>? Heard { get; set; }

        public void OnClipEvent(ClipEvent clipEvent)
        {
            // Noted before Heard runs, so the event is on record even if Heard throws.
            Diary.Add(clipEvent.Name);
            Heard?.Invoke(clipEvent);
        }
    }

    protected sealed class Diarist : StateBehaviour
    {
        protected override void OnEnter(Animator animator, StateInfo state) => Note(animator, $"enter {state.State}");

        protected override void OnUpdate(Animator animator, StateInfo state) => Note(animator, $"update {state.State}");

        protected override void OnExit(Animator animator, StateInfo state) => Note(animator, $"exit {state.State}");

        private static void Note(Animator animator, string line) => animator.Require<Witness>().Diary.Add(line);
    }
}
