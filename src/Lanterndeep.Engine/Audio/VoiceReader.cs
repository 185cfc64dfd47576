namespace Lanterndeep.Engine.Audio;

/// <summary>Reads one voice's samples at the output's own pace. Its gain glides, so that no start, stop or change clicks.</summary>
internal struct VoiceReader(long voiceId, short[] samples, float startSeconds, Vector2 startGains)
{
    /// <summary>The share of the way to the wanted gain that each sample goes: about 4 ms for the greater part of it.</summary>
    private const float Glide = 1f / 128;

    private const float Inaudible = 1e-4f;

    private double _frame = startSeconds * SoundClip.SampleRate;
    private Vector2 _gains = startGains;

    public readonly long VoiceId => voiceId;

    public Vector2 WantedGains { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    /// <summary>Its voice has ended or paused, so it only fades out.</summary>
    public bool IsReleased { get; set; }

    public readonly bool IsSpent => Length == 0 || (IsReleased && (_gains.Length() < Inaudible || (!Loops && _frame >= Length)));

    private readonly int Length => samples.Length / SoundClip.Channels;

    public void AddTo(Span<Vector2> output)
    {
        var wanted = IsReleased ? Vector2.Zero : WantedGains;
        for (var i = 0; i < output.Length; i++)
        {
            if (_frame >= Length)
            {
                if (!Loops || Length == 0)
                    return;
                _frame %= Length;
            }

            var index = (int)_frame;
            _gains = Vector2.Distance(_gains, wanted) < Inaudible ? wanted : Vector2.Lerp(_gains, wanted, Glide);
            output[i] += Vector2.Lerp(FrameAt(index), FrameAt((index + 1) % Length), (float)(_frame - index)) * _gains;
            _frame += Pitch;
        }
    }

    private readonly Vector2 FrameAt(int index) => new Vector2(samples[2 * index], samples[2 * index + 1]) / short.MaxValue;
}
