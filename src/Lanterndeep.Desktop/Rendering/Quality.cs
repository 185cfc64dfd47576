namespace Lanterndeep.Desktop.Rendering;

/// <summary>What one of the three quality levels pays for.</summary>
/// <param name="Lamps">The most per-pixel lights.</param>
/// <param name="ParticleStride">One particle in this many is drawn.</param>
/// <param name="HasShadows">Whether close-ups have shadows.</param>
/// <param name="Multisamples">Whether edges are smoothed, where there is a graphics card to do it.</param>
/// <param name="Resolution">The most that the 3D view has of the window's resolution.</param>
/// <param name="LeastTriangle">Triangles of the scenery that cover less than this share of a pixel are left out.</param>
internal sealed record Quality(int Lamps, int ParticleStride, bool HasShadows, bool Multisamples, float Resolution, float LeastTriangle)
{
    public const int MostLamps = 4;

    private static readonly Quality[] Levels =
    [
        new(MostLamps, ParticleStride: 1, HasShadows: true, Multisamples: true, Resolution: 1, LeastTriangle: 0.3f),
        new(Lamps: 2, ParticleStride: 1, HasShadows: true, Multisamples: false, Resolution: 1, LeastTriangle: 0.5f),
        new(Lamps: 1, ParticleStride: 2, HasShadows: false, Multisamples: false, Resolution: 0.5f, LeastTriangle: 0.8f),
    ];

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
