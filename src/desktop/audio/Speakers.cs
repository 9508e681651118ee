/*
 * Connects a Mixer to the default playback device through an SDL audio stream. TryOpen builds the
 * object and starts playback; from then on SDL calls Feed whenever the stream wants data, and Feed
 * has the mixer fill blocks until the request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Crustworks.Desktop.Audio;

/// <summary>The default sound device, fed by a <see cref="Audio.Mixer"/>.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private Speakers()
    {
        // Feed is static and gets only a pointer, so this handle leads it to the mixer and keeps
        // the mixer alive meanwhile.
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle))
            : null;
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null without a sound card: the game then plays on, silent.</summary>
    public static Speakers? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Only a sound server can help then, and the bare driver would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var speakers = new Speakers();
        if (speakers._stream is null)
        {
            // Without a stream no callback can come, so only the handle needs releasing.
            speakers._mixerHandle.Free();
            return null;
        }

        // SDL opens a device stream paused, so nothing is heard until this call.
        speakers.SetPaused(false);
        return speakers;
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream exists.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockLength];
        // Requests are rounded up to whole blocks of 2048 bytes: 3000 bytes take two, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= BlockLength * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
