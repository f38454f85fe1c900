/*
 * Feeds the mixer's output to an SDL stream that asks for sound through a callback. Open wraps the
 * mixer in a GCHandle, passes it to SDL as a plain pointer and gives stream and handle to the
 * constructor, which starts playback. Feed then turns the pointer back into the mixer at each
 * request, until Dispose ends the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zarvel.Desktop;

/// <summary>Plays the engine's mixer through the default output.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The device, or null when there is none and the game must do without.</summary>
    public static SoundDevice? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        SoundLibraryMessages.SendToLog();
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream != null)
            return new SoundDevice(stream, handle);
        handle.Free();
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run until then, and it needs the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent, so a request for 5000 bytes gets two of 4096, 8192 in all.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
