using Pilamo.ValueAnimator;

namespace Pilamo.Tests;

/// <summary>What turns the mixer's parameters from events, and the meter that listens to what comes out.</summary>
public sealed class MixerTests : GameTest
{
    private const float Glide = 0.5f;

    [Fact]
    public void AChangerGlidesOnRealTimeFromWhereTheMixerIsToTheOutputOfItsClampedInput()
    {
        var changer = new SceneObject("Muffle").Add(new AudioParameterChanger
        {
            mix = Mix.Mixer,
            parametrName = Mix.LowPass,
            transitionDuration = Glide,
            inputMin = 0,
            inputMax = 1,
            outputMin = 1000,
            outputMax = 5000,
            curve = AnimatorCurveList.EaseIn,
        });
        Step();
        Time.Scale = 0;

        foreach (var (input, end) in new[] { (0.25f, 2000f), (-3f, 1000f), (7f, 5000f) })
        {
            var start = Mix.Mixer.GetFloat(Mix.LowPass);
            changer.debugTest = input;
            changer.Test();
            Run(Glide / 2);

            // Eased in, it has gone less than half of the way in half of the time.
            Assert.InRange((Mix.Mixer.GetFloat(Mix.LowPass) - start) / (end - start), 0.05f, 0.45f);
            Run(Glide);
            Assert.Equal((end, end), (changer.output, Mix.Mixer.GetFloat(Mix.LowPass)));
        }
    }

    [Fact]
    public void TheMeterReadsTheLoudestSampleThatTheLeftSpeakerHasJustPlayed()
    {
        var meter = new SceneObject("Meter").Add<SoundInfo>();
        // Left swings to 0.4 at 240 Hz, so that the meter's 256 samples hold a peak; right holds 0.6.
        var stereo = Enumerable.Range(0, 2 * AudioSystem.SampleRate)
            .Select(index => index % 2 == 1 ? 0.6f : 0.4f * float.SinPi(2 * 240f * (index / 2) / AudioSystem.SampleRate)).ToArray();
        var tone = new SceneObject("Tone").Add(new AudioSource { Clip = new AudioClip("left and right", stereo, channels: 2), Loop = true });
        var device = new Vector2[1024];

        foreach (var (playing, level) in new[] { (false, 0f), (true, 0.4f) })
        {
            if (playing) tone.Play();
            Step();
            World.Audio.Fill(device);
            Step();
            Assert.Equal(level, meter.volume, 0.01f);
        }
    }
}
