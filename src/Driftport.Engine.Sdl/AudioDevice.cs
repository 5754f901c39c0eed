/*
 * Opens SDL's default playback device and lets SDL pull sound from an AudioMixer as it needs it.
 * The constructor wraps the mixer in a handle, opens a stream with Feed as its callback, and
 * starts it; from then on SDL calls Feed, which mixes chunk after chunk into the stream. If audio
 * cannot be started, the stream stays null, a warning is logged and Feed is never called. Dispose
 * must end the stream before it frees the handle that Feed reads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftport.Engine.Media;
using SDL;
using Serilog;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Feeds the default speakers from a mixer. Where there are none, the game is silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code can carry only a number, so Feed finds the mixer through this handle, which also
    /// keeps it from being collected.
    /// </summary>
    private GCHandle<AudioMixer> _mixer;

    public AudioDevice(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        // This comes before the audio start-up below, because that is when the library would
        // print.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }

        if (_stream is null)
        {
            Log.Warning("There is no audio device, so the game is silent: {Reason}", SDL_GetError());
            return;
        }

        // SDL opens the device paused, so the mixer learns of it before the first regular request
        // for sound.
        mixer.ConnectDevice();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>Without a sound card Linux's audio library prints a screenful; our one warning says the same.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);

        [UnmanagedCallersOnly]
        static void IgnoreComplaint()
        {
            // The reason that matters reaches the log through SDL.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(state).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so the last may exceed the request: for 5000 bytes two chunks of
        // 4096 go out, and the stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
