/*
 * Tests the animator that moves properties of a target over time, and the components that start
 * authored animations by name or on enabling. Requests go to the scene's default animator, time is
 * advanced by hand, and callbacks leave their names in a shared list. The recurring questions are
 * which request wins when two drive the same property, whose callback still comes, and what
 * happens when a target or callback fails.
 */
using Pilamo.ValueAnimator;
using Attribute = Pilamo.ValueAnimator.Attribute;

namespace Pilamo.Tests;

public sealed class ValAnimatorTests : GameTest
{
    // A power of two, so that steps add up exactly.
    private const double Tick = 1 / 32.0;

    private readonly ValAnimator animator;
    private readonly RectTransform target;
    /// <summary>
    /// Names left by callbacks, in the order in which they came.
    /// </summary>
    private readonly List<string> fired = [];

    public ValAnimatorTests() => (animator, target) = (ValAnimator.GetDefault(), RectTransform.Create("target"));

    [Fact]
    public void ASecondRequestGoesOnFromTheHalfAnimatedValueAndSilencesTheFirst()
    {
        // Half of the way to 8 is 4, where the second request takes over. After 16 more ticks, 0.5
        // s, it is halfway from 4 to 0, at 2, and its callback is due at that point, not one tick
        // earlier.
        animator.addAnimation(target, new Position(new Vector3(8, 0, 0)), 1, Note("first"), 1);
        Run(0.5, Tick);
        animator.addAnimation(target, new Position(Vector3.Zero), 1, Note("second"), 0.5f);
        Step(15, Tick);
        Assert.Empty(fired);
        Step(1, Tick);
        Assert.Equal(2, target.Position.X, 3);

        Run(1, Tick);
        Assert.Equal(["second"], fired);
        Assert.Equal(Vector3.Zero, target.Position);
        // With nothing left to animate, the animator switches itself off.
        Assert.False(animator.Enabled);
    }

    /// <summary>
    /// No time, a time far below one frame, and a speed scale of 0 all count as no length.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.003f, 1f)]
    [InlineData(5f, 0f)]
    public void ARequestWithoutLengthReplacesTheRunningOneAndEndsAtTheNextFrame(float time, float speedScale)
    {
        animator.addAnimation(target, new Scale(new Vector3(9)), 1, Note("replaced"), 1);
        animator.speedScale = speedScale;
        // The callback place of 7 lies beyond the end, yet the callback comes once, when the
        // animation ends, and not from within this call.
        animator.addAnimation(target, new Scale(new Vector3(2)), time, Note("done"), 7);
        Assert.Empty(fired);
        Step();
        Assert.Equal(["done"], fired);

        Run(2);
        Assert.Equal(["done"], fired);
        Assert.Equal(new Vector3(2), target.LocalScale);
    }

    /// <summary>
    /// Unlike a plain request of the same kind, a multi-value does not silence the one it takes
    /// over: the scale ends at 2 and not 9, but the first callback still comes after its full
    /// second.
    /// </summary>
    [Fact]
    public void AMultiValueTakesAKindOverButLeavesItsCallback()
    {
        var group = target.Object.Add<CanvasGroup>();
        animator.addAnimation(target, new Scale(new Vector3(9)), 1, Note("scale"), 1);
        animator.addAnimation(target, new MultiValue(new Scale(new Vector3(2)), new GroupOpacity(0)), 0.5f);
        Run(1.1);
        Assert.Equal((new Vector3(2), 0f), (target.LocalScale, group.Alpha));
        Assert.Equal(["scale"], fired);
    }

    [Fact]
    public void GameTimeStandsStillInAPauseButALongFrameCountsAFifteenthOnBothClocks()
    {
        float game = 0, real = 0;
        animator.addAnimation(target, step => game = step.time, 1, timeType: ValueAnimator.TimeType.GameTime);
        animator.addAnimation(animator.Transform, step => real = step.time, 1);
        Time.Scale = 0;
        Run(0.5, Tick);
        Assert.Equal((0f, 0.5f), (game, real));
        // A frame of 0.2 s is counted as 1/15 s. Game time gets the same amount, although it stood
        // still through the short frames of the pause.
        Step(1, 0.2);
        Assert.Equal((1f / 15, 0.5f + 1f / 15), (game, real));
    }

    [Fact]
    public void FailuresAndLostTargetsStopNeitherTheOthersNorRequestsFromCallbacks()
    {
        var doomed = new SceneObject("doomed");
        var progress = -1f;
        animator.addAnimation(animator.Transform, _ => throw new InvalidOperationException(), 1);
        animator.addAnimation(doomed.Transform, new Scale(Vector3.Zero), 1, Note("doomed"));
        // This callback is given no place and comes in the first frame. The requests it makes
        // begin with the next one, which is why progress is still -1 after one tick.
        animator.addAnimation(target, _ => { }, 1, () =>
        {
            animator.addAnimation(target, new GroupOpacity(0), 1);
            animator.addAnimation(target, step => progress = step.progress, 1, curve: AnimatorCurve.EaseInOut);
        });
        doomed.DestroyNow();
        Step(1, Tick);
        Assert.Equal(-1, progress);

        Run(0.25, Tick);
        // Eight ticks are a quarter of the second, and the curve gives 3 * 0.25² - 2 * 0.25³ =
        // 0.15625.
        Assert.Equal(0.15625f, progress);
        // Two exceptions after nine frames show that an animation that fails is not tried again in
        // every frame. The destroyed target's callback never comes.
        Assert.Equal(2, TakeExceptions().Count);
        Assert.Empty(fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACallbackCanDropAnimationsWhereTheyStand(bool all)
    {
        Action drop = all ? animator.resetAll : () => animator.removeAnimation(target);
        animator.addAnimation(target, new Position(Vector3.UnitX), 1, Note("end"), 1);
        // The callback comes at 0.5 s, by which time the target has gone half of its way to 1. It
        // stays there, and its own callback at the end is lost.
        animator.addAnimation(animator.Transform, _ => { }, 1, drop, 0.5f);
        Run(2, Tick);
        Assert.Equal(0.5f, target.Position.X, 3);
        Assert.Empty(fired);
    }

    [Fact]
    public void NamedAndDefaultAnimatorsLastAsLongAsTheirScene()
    {
        var named = new SceneObject("named").Add(new ValAnimator { id = "gui" });
        Step(2);
        Assert.Same(named, ValAnimator.GetById("gui"));
        Assert.Same(animator, ValAnimator.GetDefault());

        // A new scene brings a new default animator, and a name from the old scene is no longer
        // found.
        Load(() => { });
        Assert.NotSame(animator, ValAnimator.GetDefault());
        Assert.Equal("ValAnimator with id guinot found", Assert.Throws<KeyNotFoundException>(() => ValAnimator.GetById("gui")).Message);
    }

    [Fact]
    public void KindsWriteTheirPropertiesWithoutAllocating()
    {
        var label = target.Object.Add(new Label { FontSize = 20 });
        target.LocalEuler = new Vector3(0, 0, 10);
        Value[] kinds =
        [
            new TMPFontSize(40), new TMPColor(Color.Black), new SvgColor(Color.Clear), new Size(new Vector2(200)),
            new ValueAnimator.Rotation(new Vector3(0, 0, 350)), new LocalPostion(new Vector3(6), ignoreY: true),
        ];
        foreach (var kind in kinds) animator.addAnimation(target, kind, 1);
        Run(0.5, Tick);

        // Each value is halfway from its start: the font from 20 to 40, the colour from white to
        // black, the size from 100 to 200.
        Assert.Equal((30f, new Color(0.5f, 0.5f, 0.5f), new Vector2(150)), (label.FontSize, label.Color, target.SizeDelta));
        // From 10 to 350 the angle passes through 180; it does not take the short way through 0.
        Assert.Equal(180, target.LocalEuler.Z, 1);
        Assert.Equal(new Vector3(3, 0, 3), target.LocalPosition);
        Assert.Equal(0, BytesAllocatedIn(10));
    }

    [Fact]
    public void ANameStartsAllItsAnimationsFromTheirInitialValues()
    {
        var group = target.Object.Add<CanvasGroup>();
        // The curve reaches 1.5 at half time, and the unclamped kind lets the scale follow it
        // beyond its goal of 1.
        var grow = Authored(new AnimationValue { attribute = Attribute.ScaleUnclamped, vector = Vector4.One });
        grow.initValue = new AnimationValue { attribute = Attribute.Scale };
        grow.curve = AnimatorCurveList.Custom;
        grow.customCurve = Curve.Linear((0, 0), (0.5f, 1.5f), (1, 1));
        var fade = Authored(new AnimationValue { attribute = Attribute.MultiValue, targetValues = [new(), new() { attribute = Attribute.GroupOpacity }] });
        var set = target.Object.Add(new ValAnimationSet { animator = animator, animations = [grow, Authored(new AnimationValue()), fade] });

        set.Invoke("show", null, 0);
        // The initial value is written by the call itself, before any frame has run.
        Assert.Equal(Vector3.Zero, target.LocalScale);
        // The animation without a value is reported and skipped; the other two of the same name
        // start all the same.
        Assert.Single(LoggedErrors, error => error.Contains("needs a target and a value"));
        Run(0.5, Tick);
        Assert.Equal((new Vector3(1.5f), 0.5f), (target.LocalScale, group.Alpha));
        // Two callbacks have come by half time, although Authored places them at the end.
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void ACombinationStartsEachOfItsNamesAndOnlyThose()
    {
        var group = target.Object.Add<CanvasGroup>();
        var grow = Authored(new AnimationValue { attribute = Attribute.Scale, vector = new Vector4(2) });
        var fade = Authored(new AnimationValue { attribute = Attribute.GroupOpacity });
        var spin = Authored(new AnimationValue { attribute = Attribute.Rotation, vector = new Vector4(0, 0, 90, 0) });
        (grow.name, fade.name, spin.name) = ("grow", "fade", "spin");
        group.Alpha = 1;
        var set = target.Object.Add(new ValAnimationSet { animator = animator, animations = [grow, fade, spin] });

        // The order of the names differs from that of the set, and "spin" is left out, so the
        // rotation must stay at zero.
        new AnimationCombiner { animations = ["fade", "grow"] }.Invoke(set);
        Run(1.1, Tick);

        Assert.Equal((new Vector3(2), 0f, Vector3.Zero), (target.LocalScale, group.Alpha, target.LocalEuler));
        // The callbacks were wired before the animations were renamed, so both still leave "show".
        Assert.Equal(["show", "show"], fired);
    }

    /// <summary>
    /// Enabled at 0 and again at 0.3 s with a delay of 0.5 s. In game time the first delay is
    /// dropped and one start follows at 0.8 s; in real time the first delay runs on, which gives
    /// starts at 0.5 s and 0.8 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void EnablingAgainRestartsAGameTimeDelayAndDoublesARealTimeOne(bool unscaled, int starts)
    {
        var starter = new ValAnimateOnEnable { useCustom = true, delay = 0.5f, useUnscaledDeltaTime = unscaled };
        starter.customAnimation = Authored(new AnimationValue { attribute = Attribute.Scale });
        // Makes the callback mark the start. At its usual place, the end, even a start at 0.5 s
        // would leave no name before the test stops at 1.3 s.
        starter.customAnimation.normalisedCallbackTime = 0;
        target.Object.Add(starter);
        Run(0.3);
        starter.Enabled = false;
        starter.Enabled = true;
        Run(1);
        Assert.Equal(starts, fired.Count);
    }

    private Action Note(string name) => () => fired.Add(name);

    /// <summary>
    /// An animation of one second on the shared target, as a designer would set it up, with its
    /// callback at the end. Tests change single fields afterwards.
    /// </summary>
    private ValAnimation Authored(AnimationValue value)
    {
        var animation = new ValAnimation { name = "show", target = target, duration = 1, normalisedCallbackTime = 1, value = value };
        animation.callback.Wire(Note("show"));
        return animation;
    }
}
