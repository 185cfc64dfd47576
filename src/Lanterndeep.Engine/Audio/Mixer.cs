namespace Lanterndeep.Engine.Audio;

/// <summary>One level shared by a group of sound sources.</summary>
public sealed class Mixer
{
    public const float Silent = -80;

    /// <summary>In decibels: 0 is full level and <see cref="Silent"/> is none.</summary>
    public float Volume { get; set; }

    public static float GainOf(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);
}
