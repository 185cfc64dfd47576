namespace Lanterndeep.Content.Sounds;

/// <summary>The stereo canvas that a recipe lays its layers on. In a loop, what runs past the end comes round to the start.</summary>
internal sealed class Track(float seconds, bool loops, int seed)
{
    /// <summary>How much longer than its loop a bed is made, so that its end can melt into its beginning.</summary>
    private const float BedOverlap = 0.4f;

    private const int LayerFadeSamples = 64;

    /// <summary>Anything lower is not heard and only uses up headroom.</summary>
    private const float LowestHertz = 30;

    private readonly Random _random = new(seed);

    public float Seconds => seconds;

    public float BedSeconds => seconds + BedOverlap;

    public float[] Left { get; } = new float[(int)(seconds * Signal.Rate)];

    public float[] Right { get; } = new float[(int)(seconds * Signal.Rate)];

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>A curve that drifts aimlessly between two values, turning about so many times a second.</summary>
    public Func<float, float> Wander(float low, float high, float turnsPerSecond) =>
        Contours.Through(BedSeconds, [.. Enumerable.Range(0, 2 + (int)(BedSeconds * turnsPerSecond)).Select(_ => Between(low, high))]);

    public Signal Noise(float length)
    {
        var noise = new Signal(length);
        for (var i = 0; i < noise.Samples.Length; i++)
            noise.Samples[i] = _random.NextSingle() * 2 - 1;

        return noise;
    }

    /// <summary>Noise of the length that <see cref="Bed"/> needs.</summary>
    public Signal Noise() => Noise(BedSeconds);

    /// <summary>A train of impulses: nearly regular ones creak, wholly irregular ones (jitter 1) crackle.</summary>
    public Signal Pulses(float length, Func<float, float> perSecond, float jitter)
    {
        var pulses = new Signal(length);
        for (double time = 0; time * Signal.Rate < pulses.Samples.Length; time += Between(1 - jitter, 1 + jitter) / perSecond((float)time))
            pulses.Samples[(int)(time * Signal.Rate)] = MathF.Pow(Between(1 - jitter, 1), 3);

        return pulses;
    }

    /// <summary>Lays a signal down at a time, scaled so that its peak is the level; pan runs from -1 (left) to 1.</summary>
    public void Add(Signal signal, float at, float level, float pan = 0)
    {
        var gain = level / signal.High(LowestHertz).Peak();
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = (int)(at * Signal.Rate);
        var length = signal.Samples.Length;
        var count = loops ? length : Math.Min(length, Left.Length - start);
        for (var i = 0; i < count; i++)
        {
            var sample = signal.Samples[i] * gain * Math.Min(1, (float)(length - i) / LayerFadeSamples);
            var place = (start + i) % Left.Length;
            Left[place] += sample * left;
            Right[place] += sample * right;
        }
    }

    /// <summary>Lays an unbroken signal of <see cref="BedSeconds"/> under the whole loop, with no seam.</summary>
    public void Bed(Signal signal, float level, float pan = 0)
    {
        // Equal power: the two ends are unrelated, so it is their energies that must add up to one.
        signal.Shape(time => MathF.Sin(MathF.PI / 2 * Math.Clamp(Math.Min(time, BedSeconds - time) / BedOverlap, 0, 1)));
        Add(signal, 0, level, pan);
    }

    /// <summary>Makes the bed twice, once for each ear, so that it surrounds the listener.</summary>
    public void WideBed(Func<Signal> make, float level)
    {
        Bed(make(), level, -0.8f);
        Bed(make(), level, 0.8f);
    }

    /// <summary>Calls for so many events, spread unevenly over a stretch of time.</summary>
    public void Scatter(int count, float from, float to, Action<float> lay)
    {
        for (var i = 0; i < count; i++)
            lay(float.Lerp(from, to, (i + Between(0, 0.9f)) / count));
    }

    public void Scatter(int count, Action<float> lay) => Scatter(count, 0, seconds, lay);

    /// <summary>Calls for so many events at a steady beat.</summary>
    public static void Repeat(int count, float from, float interval, Action<float> lay)
    {
        for (var i = 0; i < count; i++)
            lay(from + i * interval);
    }
}
