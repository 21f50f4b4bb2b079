/*
 * Writes stereo float sound in step with the game's frames. The constructor reserves room for the
 * header, Step appends one frame's worth of sound, and Dispose goes back to fill in the header,
 * whose sizes are known only then. Without Dispose the header stays all zeros.
 */
using System.Runtime.InteropServices;

namespace Pilamo.Pilot;

/// <summary>Stands in for the loudspeakers: after each frame it writes that frame's sound to a WAV file of 32-bit floats.</summary>
internal sealed class Recorder : IDisposable
{
    private const int HeaderBytes = 46;
    private const short FloatFormat = 3;
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(float);

    private readonly BinaryWriter file;
    private readonly AudioSystem audio;
    private readonly int fps;
    private readonly Vector2[] buffer;
    private long steps;

    public Recorder(string path, AudioSystem audio, int fps)
    {
        (this.audio, this.fps) = (audio, fps);
        // One more than the rounded-down share, because some steps get an extra sample frame.
        buffer = new Vector2[AudioSystem.SampleRate / fps + 1];
        new FileInfo(path).Directory?.Create();
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderBytes]);
    }

    /// <summary>
    /// Worked out from the total steps so that rounding never adds up. At a rate of 100 and 30 fps,
    /// the steps get 3, 3 and 4 sample frames.
    /// </summary>
    private long FramesWritten => steps * AudioSystem.SampleRate / fps;

    public void Step()
    {
        var before = FramesWritten;
        steps++;
        var frames = buffer.AsSpan(0, (int)(FramesWritten - before));
        audio.WaitForClips();
        audio.Fill(frames);
        file.Write(MemoryMarshal.AsBytes(frames));
    }

    public void Dispose()
    {
        const int FormatBytes = 18;
        const short NoExtension = 0;
        var bytes = (uint)(FramesWritten * FrameBytes);
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so it is the data plus 38.
        file.Write(bytes + HeaderBytes - 8);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatFormat);
        file.Write(Channels);
        file.Write(AudioSystem.SampleRate);
        file.Write(AudioSystem.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(float)));
        file.Write(NoExtension);
        file.Write("data"u8);
        file.Write(bytes);
        file.Dispose();
    }
}
