namespace Lanterndeep.Engine.Audio;

/// <summary>
/// A sound, safe to share between starts of the game. Its length is known at once; its samples (16-bit, left and right in
/// turn) are made in the background the first time an output asks for them, so a run with no output never makes any.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<short[]> synthesise)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private Lazy<Task<short[]>> _samples = Synthesis(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Its end joins its beginning without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Asking starts the synthesis.</summary>
    public Task<short[]> Samples => _samples.Value;

    /// <summary>
    /// Lets go of the samples once they are made, so that they are made again only if they are asked for again. Voices that are
    /// sounding keep theirs.
    /// </summary>
    public void Forget()
    {
        var made = _samples;
        if (made.IsValueCreated && made.Value.IsCompleted)
            Interlocked.CompareExchange(ref _samples, Synthesis(synthesise), made);
    }

    public override string ToString() => name;

    // A thread of its own, because the pool is busy baking light just when a scene's first sounds are wanted.
    private static Lazy<Task<short[]>> Synthesis(Func<short[]> synthesise) =>
        new(() => Task.Factory.StartNew(synthesise, TaskCreationOptions.LongRunning));
}
