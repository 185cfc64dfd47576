using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Audio;

/// <summary>
/// Turns what is playing into samples. The game's thread calls <see cref="Follow"/> once a frame and the output's thread calls
/// <see cref="Read"/>, so a slow frame never starves the speakers. The sum is limited and cannot clip.
/// </summary>
public sealed class Mixdown
{
    private const float MasterGain = 1.5f;
    private const float Ceiling = 0.95f;

    /// <summary>What the limiter gives back per sample after a peak: all of it in a quarter of a second.</summary>
    private const float Recovery = 4f / SoundClip.SampleRate;

    /// <summary>A voice met this soon after its start is played whole; one met later is joined where it has got to.</summary>
    private const float GraceSeconds = 0.15f;

    private readonly List<VoiceReader> _readers = [];
    private readonly Lock _gate = new();
    private readonly HashSet<SoundClip> _failed = [];
    private float _limit = 1;

    public void Follow(Runtime runtime)
    {
        var listener = runtime.Stage.MainCamera?.Object;
        lock (_gate)
        {
            foreach (ref var reader in CollectionsMarshal.AsSpan(_readers))
                reader.IsReleased = true;
            foreach (var voice in runtime.Sounds.Voices)
            {
                // Samples are asked for first, so that a delayed sound is ready by its time. A recipe that failed is silence.
                var samples = voice.Clip.Samples;
                if (samples.IsFaulted && _failed.Add(voice.Clip))
                    runtime.Log.Failure($"Making the sound {voice.Clip.Name}", samples.Exception.InnerException ?? samples.Exception);
                if (samples.IsCompletedSuccessfully && voice.IsSounding)
                    Track(voice, voice.Source.GainsAt(listener));
            }

            _readers.RemoveAll(static reader => reader.IsSpent);
        }
    }

    /// <summary>Fills the buffer with the next frames, left in x and right in y, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var reader in CollectionsMarshal.AsSpan(_readers))
                reader.AddTo(output);
        }

        foreach (ref var frame in output)
        {
            var peak = MasterGain * Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + Recovery, Ceiling / Math.Max(peak, Ceiling));
            frame *= MasterGain * _limit;
        }
    }

    private void Track(Voice voice, Vector2 gains)
    {
        var index = 0;
        while (index < _readers.Count && _readers[index].VoiceId != voice.Id)
            index++;
        if (index == _readers.Count)
        {
            // Only a clip's own beginning is sure to be silent; anywhere else has to be faded in.
            var whole = voice.Position < GraceSeconds && !voice.Clip.IsLoop;
            _readers.Add(new VoiceReader(voice.Id, voice.Clip.Samples.Result, whole ? 0 : voice.Position, whole ? gains : Vector2.Zero));
        }

        ref var reader = ref CollectionsMarshal.AsSpan(_readers)[index];
        reader.IsReleased = false;
        reader.WantedGains = gains;
        reader.Pitch = voice.Source.Pitch;
        reader.Loops = voice.Loops;
    }
}
