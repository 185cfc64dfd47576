namespace Lanterndeep.Desktop.Rendering;

/// <summary>What one of the three quality levels pays for.</summary>
/// <param name="Lamps">The most per-pixel lights.</param>
/// <param name="ParticleStride">Every how-manyeth particle is drawn.</param>
/// <param name="Multisamples">Whether edges are smoothed, where there is a graphics card to do it.</param>
/// <param name="Resolution">Of the 3D view, as a share of what the game asks for.</param>
internal sealed record Quality(int Lamps, int ParticleStride, bool Multisamples, float Resolution)
{
    public const int MostLamps = 4;

    private static readonly Quality[] Levels = [new(MostLamps, 1, true, 1), new(2, 1, false, 1), new(1, 2, false, 1)];

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
