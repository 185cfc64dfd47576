namespace Lanterndeep.Content.Sounds;

/// <summary>One layer of a sound, in mono. Every operation changes it in place and returns it, so that they chain.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Curves are read once per this many samples, which is far finer than the ear follows them.</summary>
    private const int ControlStep = 16;

    private const float FlatResonance = 0.707f;

    private enum Pass { Low, Band, High }

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>A pitched tone; the harmonics are the strengths of the fundamental and its multiples.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        const int CycleLength = 1024;
        var cycle = new float[CycleLength + 1];
        for (var i = 0; i < cycle.Length; i++)
        {
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / CycleLength);
        }

        var tone = new Signal(seconds);
        float phase = 0, step = 0;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz((float)i / Rate) * CycleLength / Rate;

            var index = (int)phase;
            tone.Samples[i] = float.Lerp(cycle[index], cycle[index + 1], phase - index);
            phase += step;
            phase -= phase >= CycleLength ? CycleLength : 0;
        }

        return tone;
    }

    /// <summary>A struck body: it rings at each ratio of its pitch, the higher ones more weakly and briefly.</summary>
    public static Signal Ring(float hertz, float seconds, float brightness, params float[] ratios)
    {
        var ring = new Signal(seconds);
        double strength = 1;
        foreach (var ratio in ratios.Where(ratio => hertz * ratio < Rate * 0.45f))
        {
            var damping = Math.Pow(0.001, Math.Sqrt(ratio) / (seconds * Rate));
            var angle = Math.Tau * hertz * ratio / Rate;
            var feedback = 2 * damping * Math.Cos(angle);
            double before = 0, now = strength * Math.Sin(angle);
            for (var i = 1; i < ring.Samples.Length; i++)
            {
                ring.Samples[i] += (float)now;
                (before, now) = (now, feedback * now - damping * damping * before);
            }

            strength *= brightness;
        }

        return ring;
    }

    public Signal Low(float hertz) => Filter(Pass.Low, _ => hertz, FlatResonance);

    public Signal Low(Func<float, float> hertz) => Filter(Pass.Low, hertz, FlatResonance);

    public Signal High(float hertz) => Filter(Pass.High, _ => hertz, FlatResonance);

    public Signal Band(float hertz, float resonance) => Filter(Pass.Band, _ => hertz, resonance);

    public Signal Band(Func<float, float> hertz, float resonance) => Filter(Pass.Band, hertz, resonance);

    /// <summary>Multiplies by a level that changes with time.</summary>
    public Signal Shape(Func<float, float> level)
    {
        var from = level(0);
        for (var start = 0; start < Samples.Length; start += ControlStep)
        {
            var to = level((float)(start + ControlStep) / Rate);
            for (var i = start; i < Math.Min(start + ControlStep, Samples.Length); i++)
                Samples[i] *= float.Lerp(from, to, (float)(i - start) / ControlStep);

            from = to;
        }

        return this;
    }

    /// <summary>Starts sharply and dies away over its whole length.</summary>
    public Signal Decay(float attack = 0.001f) => Shape(time => Math.Min(time / attack, 1) * MathF.Exp(-6 * time / seconds));

    /// <summary>Eases in at the start and out at the end.</summary>
    public Signal Fade(float attack, float release) =>
        Shape(time => Contours.Ease(time / attack) * Contours.Ease((seconds - time) / release));

    /// <summary>Grows to its loudest at the given fraction of its length, then shrinks again.</summary>
    public Signal Swell(float crest = 0.5f) => Fade(seconds * crest, seconds * (1 - crest));

    /// <summary>Overdrives, which thickens low sounds enough for small speakers to carry them.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak();
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain);

        return this;
    }

    /// <summary>The greatest swing; never zero, so that it can be divided by.</summary>
    public float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    // A trapezoidal state-variable filter, because it stays stable however fast its frequency is swept.
    private Signal Filter(Pass pass, Func<float, float> hertz, float resonance)
    {
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        var damping = 1 / resonance;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz((float)i / Rate) / Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (Samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        }

        return this;
    }
}
