/*
 * Open starts an SDL stream that calls Fill whenever it wants more sound, and Fill has the mixer
 * write it. The mixer travels through native code as a GCHandle, which also keeps it from being
 * collected. The handle must therefore outlive the stream, and Dispose releases them in that
 * order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillocks.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillocks.Desktop;

/// <summary>Feeds the system's default speakers from a mixer, on SDL's audio thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 256 * SoundClip.Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly: Free changes the struct, and on a readonly field it would change only a copy.
    /// </summary>
    GCHandle mixerHandle;

    AudioDevice(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Null where there is no device: the game then runs silent.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, (nint)handle);
        if (stream is null)
        {
            // No device will own the handle, so it is freed here, or the mixer could never be
            // collected.
            handle.Free();
            return null;
        }

        // SDL opens the stream paused, so the mixer is connected before the device starts to play.
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only, so the last may exceed the request and the rest waits in the stream.
        // With two channels a chunk is 2048 bytes, and a request for 3000 gets 4096.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
