/*
 * Plays generated clips and examines both the position a source reports and the samples the mixer
 * puts out. Hear ties the two together: for each frame it steps the world and then pulls a buffer
 * as the device would. Changing the buffer's size makes the device run late, early or not at all.
 * Clips are shaped so that a sample's value, or the number of cycles, tells what was played.
 */
namespace Orvane.Engine.Tests;

/// <summary>Sources as the game sees them, and the sound that comes out.</summary>
public sealed class AudioTests : EngineTest
{
    private const int Rate = AudioSystem.SampleRate;
    private const int SamplesInFrame = Rate / 60;

    /// <summary>
    /// At pitch 2, 15 frames of 1/60 second cover 0.5 of the one-second clip, and the pause adds
    /// nothing. After 29 frames it stands at 0.97 and still plays; after 31 it has ended.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(SamplesInFrame)]
    [InlineData(SamplesInFrame * 3)]
    public void PositionsFollowUnscaledTimeWhateverTheDeviceDoes(int samplesInFrame)
    {
        var source = Play(Sine(440));
        Time.Scale = 0;
        source.Pitch = 2;
        Hear(15, samplesInFrame);
        Assert.Equal(0.5, source.Position, 1e-4);

        AudioListener.Paused = true;
        Hear(60, samplesInFrame);
        AudioListener.Paused = false;
        Hear(14, samplesInFrame);
        Assert.True(source.IsPlaying);

        Hear(2, samplesInFrame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SamplesAreMadeOnlyOnceHeardAndNobodyWaitsForThem()
    {
        using var begun = new ManualResetEventSlim();
        using var allowed = new ManualResetEventSlim();
        Play(new AudioClip("late", Rate, () =>
        {
            begun.Set();
            allowed.Wait();
            return Sine(440).Samples.ToArray();
        }), loop: true);

        // With no samples pulled the clip's maker is not even started. The next call starts it and
        // returns silence while it is still blocked, so it must be running on another thread.
        Hear(5, 0);
        Assert.False(begun.IsSet);
        Assert.Equal(0, Peak(Hear(5)));

        begun.Wait();
        allowed.Set();
        World.Audio.WaitForClips();
        Assert.InRange(Peak(Hear(5)), 0.45, 0.55);
    }

    [Fact]
    public void ALoopStartedAtAnothersPositionIsHeardInStepWithIt()
    {
        var next = Play(Sine(440, amplitude: -0.5f), loop: true);
        next.Enabled = false;
        var current = Play(Sine(440), loop: true);
        // Each buffer is 37 samples short, so the device falls behind the reported position before
        // the second loop joins.
        Hear(20, SamplesInFrame - 37);

        next.Position = current.Position;
        next.Play();
        next.Enabled = true;
        Hear(5);

        // The two are opposites, so they cancel only if they agree to the sample.
        Assert.InRange(Peak(Hear(90)), 0, 1e-3);
        Assert.Equal(current.Position, next.Position, 1e-4);
    }

    [Fact]
    public void ALoopThatTheDeviceLostCatchesUp()
    {
        // The ramp rises by 0.05 a second, so dividing a heard sample by 0.05 gives the second it
        // was taken from.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, 10 * Rate).Select(i => 0.05f * i / Rate)]);
        var source = Play(ramp, loop: true);
        Step(elapsed: 3);

        var heardAt = Hear(60)[^1] / 0.05;

        Assert.Equal(source.Position, heardAt, 0.01);
    }

    [Fact]
    public void NothingClicksEvenOnAClipThatBeginsAndEndsLoud()
    {
        // The clip is a constant 0.7 lasting six frames, so an abrupt start, stop or volume change
        // would show as a jump between neighbouring samples.
        var source = Play(new AudioClip("step", [.. Enumerable.Repeat(0.7f, Rate / 10)]));
        var sound = Hear(2);
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1, source.Play, source.Stop,
            source.Play, () => source.Enabled = false, () => source.Enabled = true, source.Play,
        ];
        foreach (var change in changes)
        {
            change();
            sound.AddRange(Hear(2));
        }

        sound.AddRange(Hear(10));
        Assert.Equal(0.7, Peak(sound), 0.01);
        Assert.InRange(Peak(sound.Zip(sound.Skip(1), (a, b) => a - b)), 0, 0.01);
        Assert.Equal(0, sound[^1]);
    }

    /// <summary>
    /// A volume of -6.02 dB halves the 0.5 sine. At -80 the expected count of 0 cycles demands true
    /// silence, not just a faint tone. The low-pass at 500 cuts 2500, five times higher, by about 5
    /// * 5, from 0.5 to 0.02.
    /// </summary>
    [Theory]
    [InlineData(AudioSetting.Volume, -6.02f, 440, 0.25, 440)]
    [InlineData(AudioSetting.Volume, -80, 440, 0, 0)]
    [InlineData(AudioSetting.Volume, float.NaN, 440, 0, 0)]
    [InlineData(AudioSetting.Pitch, 1.5f, 440, 0.5, 660)]
    [InlineData(AudioSetting.LowPass, 500, 50, 0.5, 50)]
    [InlineData(AudioSetting.LowPass, 500, 2500, 0.02, 2500)]
    public void AParameterOfTheMasterShapesTheGroupsBelow(AudioSetting setting, float value, int hertz, double peak, int heardHertz)
    {
        var mixer = new AudioMixer();
        mixer.Expose("knob", mixer.Master, setting);
        Play(Sine(hertz, sampleRate: 44_100), loop: true).Group = mixer.AddGroup("Music");
        Hear(5);

        mixer.SetFloat("knob", value);
        Hear(30);
        var sound = Hear(60);

        Assert.Equal(value, mixer.GetFloat("knob"));
        Assert.Equal(peak, Peak(sound), 0.005);
        // 60 frames are one second, so the number of rises through zero is the frequency in hertz.
        Assert.Equal(heardHertz, sound.Zip(sound.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.5);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Play(Sine(440), loop: true);
        Assert.Equal(0, BytesAllocatedIn(100));
    }

    /// <summary>
    /// The clip lasts one second and holds a whole number of cycles, so it loops without a jump.
    /// </summary>
    private static AudioClip Sine(int hertz, float amplitude = 0.5f, int sampleRate = Rate) => new(
        "sine", [.. Enumerable.Range(0, sampleRate).Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / sampleRate))], 1, sampleRate);

    private static AudioSource Play(AudioClip? clip, bool loop = false) =>
        new SceneObject("Sound").Add(new AudioSource { Clip = clip, Loop = loop, PlayOnEnable = true });

    private static double Peak(IEnumerable<float> sound) => sound.Max(Math.Abs);

    /// <summary>
    /// Returns only the X channel. With samplesInFrame at 0, time moves on but the list stays
    /// empty.
    /// </summary>
    private List<float> Hear(int frames, int samplesInFrame = SamplesInFrame)
    {
        var left = new List<float>();
        var buffer = new Vector2[samplesInFrame];
        for (var i = 0; i < frames; i++)
        {
            Step();
            World.Audio.Fill(buffer);
            left.AddRange(buffer.Select(sample => sample.X));
        }

        return left;
    }
}
