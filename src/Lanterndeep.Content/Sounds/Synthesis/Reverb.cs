namespace Lanterndeep.Content.Sounds;

/// <summary>The space a sound rings in: how loud its echo is, and how long that takes to die away.</summary>
internal sealed record Reverb(float Level, float Seconds)
{
    public static readonly Reverb Close = new(0.12f, 0.35f);
    public static readonly Reverb Tunnel = new(0.22f, 0.9f);
    public static readonly Reverb Cavern = new(0.4f, 2.4f);
    public static readonly Reverb Abyss = new(0.6f, 4.5f);

    private const float Absorption = 0.35f;
    private const float Diffusion = 0.55f;

    /// <summary>The right ear's walls stand this many samples further off, which makes the echo wide.</summary>
    private const int EarOffset = 19;

    private static readonly int[] EchoDelays = [887, 1009, 1129, 1259, 1399, 1543, 1693, 1861];
    private static readonly int[] DiffusionDelays = [401, 311, 241, 163];

    /// <summary>Adds the echo to one channel. In a loop the echo of the end is heard over the beginning.</summary>
    public void Apply(float[] channel, int ear, bool loops)
    {
        var lead = loops ? Math.Min((int)(Seconds * Signal.Rate), channel.Length) : 0;
        float[] dry = [.. channel.AsSpan(channel.Length - lead), .. channel];
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
            Echo(dry, wet, delay + ear * EarOffset);

        foreach (var delay in DiffusionDelays)
            Diffuse(wet, delay + ear * EarOffset);

        var gain = Level / MathF.Sqrt(EchoDelays.Length);
        for (var i = 0; i < channel.Length; i++)
            channel[i] += wet[lead + i] * gain;
    }

    private void Echo(float[] dry, float[] wet, int delay)
    {
        var feedback = MathF.Pow(0.001f, delay / (Seconds * Signal.Rate));
        var line = new float[delay];
        float dulled = 0;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var cell = ref line[i % delay];
            dulled = cell + (dulled - cell) * Absorption;
            wet[i] += dulled;
            cell = dry[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var cell = ref line[i % delay];
            var entering = wet[i] + cell * Diffusion;
            wet[i] = cell - entering * Diffusion;
            cell = entering;
        }
    }
}
