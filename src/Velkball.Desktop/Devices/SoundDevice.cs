/*
 * Plays the mixer's output through an SDL audio stream, which pulls sound by calling Supply on its
 * own thread. Open builds the object and starts the stream, and gives null after cleaning up if
 * either step fails. The mixer crosses into the native callback as a GCHandle, which has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>Feeds the mixer to the default sound output, on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly Mixer mixer = Mixer.Open();
    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    /// <summary>
    /// The handle keeps the mixer reachable while only native code refers to it.
    /// </summary>
    private SoundDevice() => handle = new GCHandle<Mixer>(mixer);

    /// <summary>Gives none when there is no output, and the game then runs silently.</summary>
    public static SoundDevice? Open()
    {
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.Start())
            return device;

        // The error is read before Dispose, whose SDL calls could replace it.
        Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since until then Supply may still use the handle and the mixer.
        // It is null when Start failed or never ran.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are mixed, so the request is rounded up: even 1 byte gets 512 samples
        // for each channel. The surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private bool Start()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Supply,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        // SDL opens the device paused, so nothing is heard until it is resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
