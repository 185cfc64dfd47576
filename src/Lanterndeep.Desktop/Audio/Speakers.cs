/*
 * Opens an SDL stream on the default device and fills it from a Mixdown whenever SDL asks. Follow
 * updates that Mixdown from the game's side while Feed reads it on the audio thread, so both
 * threads share it. Feed is static and finds the Mixdown through a GCHandle, which must outlive
 * the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lanterndeep.Desktop.Audio;

/// <summary>Plays the game's sound on the default device, which pulls it from a <see cref="Mixdown"/> on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerChunk = 512;

    private readonly Mixdown _mixdown;
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, as Dispose would then clear only a copy of this struct.
    /// </summary>
    private GCHandle<Mixdown> _handle;

    private Speakers(Mixdown mixdown, GCHandle<Mixdown> handle, SDL_AudioStream* stream)
    {
        _mixdown = mixdown;
        _handle = handle;
        _stream = stream;
    }

    /// <summary>While set nothing is heard, and every sound keeps its place.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            // Pausing the device stops the calls to Feed, so the Mixdown is not read on and sounds
            // keep their place.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    }

    /// <summary>Null on a machine with no sound device, where the game plays on in silence.</summary>
    public static Speakers? Open(GameLog log)
    {
        var mixdown = new Mixdown();
        var handle = new GCHandle<Mixdown>(mixdown);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = isStarted
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixdown>.ToIntPtr(handle))
            : null;
        // The error is read before the clean-up, and the subsystem is quit only if it was started,
        // since SDL counts each start.
        if (stream is null)
        {
            log.Info($"No sound: {SDL_GetError()}");
            handle.Dispose();
            if (isStarted)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // SDL opens such a stream paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(mixdown, handle, stream);
    }

    /// <summary>Call after every tick.</summary>
    public void Follow(Runtime runtime) => _mixdown.Follow(runtime);

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the callbacks, so only then may
        // the handle go.
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixdown, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc Vector2[FramesPerChunk];
        // Rounds up to whole frames of 8 bytes: 4100 bytes become 513 frames, sent as 512 and 1.
        for (var wanted = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); wanted > 0; wanted -= FramesPerChunk)
        {
            var frames = Math.Min(wanted, FramesPerChunk);
            GCHandle<Mixdown>.FromIntPtr(mixdown).Target.Read(new Span<Vector2>(chunk, frames));
            // SDL copies the data, so the chunk can be reused at once.
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
