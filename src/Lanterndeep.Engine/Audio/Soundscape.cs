namespace Lanterndeep.Engine.Audio;

/// <summary>Everything that is playing. It makes no sound itself: a <see cref="Mixdown"/> follows it, when there is an output.</summary>
public sealed class Soundscape
{
    private readonly Stack<Voice> _spare = new();
    private long _lastId;

    internal List<Voice> Voices { get; } = [];

    /// <summary>Whether a clip is playing anywhere, and has got past any delay.</summary>
    public bool IsSounding(SoundClip clip) => Voices.Exists(voice => voice.Clip == clip && voice.IsSounding);

    internal void Begin(SoundSource source, SoundClip clip, float delay, bool oneShot)
    {
        var voice = _spare.TryPop(out var spare) ? spare : new Voice();
        voice.Id = ++_lastId;
        voice.Source = source;
        voice.Clip = clip;
        voice.IsOneShot = oneShot;
        voice.IsPaused = false;
        voice.Delay = Math.Max(delay, 0);
        voice.Position = 0;
        Voices.Add(voice);
    }

    /// <summary>The voice that plays a source's own clip, if it has one.</summary>
    internal Voice? VoiceOf(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && !voice.IsOneShot)
                return voice;
        }

        return null;
    }

    internal void End(Voice voice)
    {
        Voices.Remove(voice);
        voice.Source = null!;
        _spare.Push(voice);
    }

    internal void EndAllOf(SoundSource source)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == source)
                End(Voices[i]);
        }
    }

    internal void Advance(float seconds)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].Source.KeepsItsVoices || !Voices[i].Advance(seconds))
                End(Voices[i]);
        }
    }
}
