namespace Lanterndeep.Content.Levels;

/// <summary>Grinds along the floor while a pushed crate moves, and falls quiet as it stops.</summary>
internal sealed class CrateScrape : Component
{
    /// <summary>Slower than any push, faster than a body settling.</summary>
    private const float Moving = 0.25f;

    private Vector3 _last;

    public required SoundSource Sound { get; init; }

    protected override void OnEnable() => _last = Object.Position;

    protected override void OnStep()
    {
        var speed = Time.Delta > 0 ? Vector3.Distance(Object.Position, _last) / Time.Delta : 0;
        _last = Object.Position;
        if (speed > Moving && !Sound.IsPlaying)
            Sound.Play();
        else if (speed <= Moving && Sound.IsPlaying)
            Sound.Stop();
    }
}
