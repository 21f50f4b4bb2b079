using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The default loudspeakers. They fetch sound on a thread of their own, so a slow frame does not break the music.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioSystem> audio;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<AudioSystem> audio)
    {
        this.stream = stream;
        this.audio = audio;
    }

    /// <summary>Starts playing the world's sound; null on a machine that cannot, which is no error.</summary>
    public static AudioDevice? Open(AudioSystem audio)
    {
        // Without a sound card only a sound server can help, and trying ALSA would fill the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var handle = new GCHandle<AudioSystem>(audio);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioSystem.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioSystem>.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        if (audio.IsAllocated)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            audio.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var audio = GCHandle<AudioSystem>.FromIntPtr(handle).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        for (var wanted = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); wanted > 0; wanted -= ChunkFrames)
        {
            var frames = Math.Min(wanted, ChunkFrames);
            audio.Fill(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
