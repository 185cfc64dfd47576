namespace Lanterndeep.Engine.Cameras;

/// <summary>Noise laid over a viewpoint. It takes a moment to follow its amplitude, so it dies away instead of stopping dead.</summary>
public sealed class Shake
{
    private const float SettleRate = 9;

    private float _amplitude;
    private float _frequency;
    private float _phase;

    public ShakeProfile Profile { get; set; } = ShakeProfile.Blast;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    internal (Vector3 Offset, Quaternion Turn) Advance(float seconds)
    {
        _amplitude = Maths.Lerp(_amplitude, AmplitudeGain, Maths.Damping(SettleRate, seconds));
        if (AmplitudeGain != 0)
            _frequency = FrequencyGain;
        _phase += seconds * _frequency * Profile.Hertz * MathF.Tau;
        return (Noise(_phase) * _amplitude * Profile.Metres, Angles.Euler(Noise(_phase * 0.83f + 2) * _amplitude * Profile.Degrees));
    }

    // Waves of unrelated frequencies never line up into a pattern that the eye can follow.
    private static Vector3 Noise(float phase) =>
        0.65f * Vector3.Sin(phase * new Vector3(0.87f, 1.13f, 0.71f)) + 0.35f * Vector3.Sin(phase * new Vector3(1.93f, 0.41f, 1.57f));
}
