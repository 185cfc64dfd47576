namespace Lanterndeep.Desktop.Rendering;

/// <summary>Noise over the unit square that joins up at its edges. Frequencies are whole cells per tile.</summary>
internal static class TilingNoise
{
    /// <summary>Smooth noise, roughly -1 to 1.</summary>
    public static float Smooth(Vector2 at, int across, int down, int seed)
    {
        var scaled = at * new Vector2(across, down);
        var x = (int)MathF.Floor(scaled.X);
        var y = (int)MathF.Floor(scaled.Y);
        var within = scaled - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        var low = float.Lerp(Corner(0, 0), Corner(1, 0), eased.X);
        var high = float.Lerp(Corner(0, 1), Corner(1, 1), eased.X);
        return 1.8f * float.Lerp(low, high, eased.Y);

        float Corner(int dx, int dy) =>
            Vector2.Dot(2 * Pair(Hash(x + dx, y + dy, across, down, seed)) - Vector2.One, within - new Vector2(dx, dy));
    }

    /// <summary>Octaves of smooth noise, each twice as fine as the last, roughly -1 to 1.</summary>
    public static float Layered(Vector2 at, int across, int down, int octaves, int seed)
    {
        var sum = 0f;
        var weight = 0.7f;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * Smooth(at, across << octave, down << octave, seed + 31 * octave);
            weight *= 0.55f;
        }

        return sum;
    }

    /// <summary>The irregular cell that a point lies in.</summary>
    public static NoiseCell Cells(Vector2 at, int across, int down, int seed)
    {
        var scaled = at * new Vector2(across, down);
        var homeX = (int)MathF.Floor(scaled.X);
        var homeY = (int)MathF.Floor(scaled.Y);
        var nearest = float.MaxValue;
        var second = float.MaxValue;
        var offset = Vector2.Zero;
        var owner = 0u;
        for (var y = homeY - 1; y <= homeY + 1; y++)
        {
            for (var x = homeX - 1; x <= homeX + 1; x++)
            {
                var hash = Hash(x, y, across, down, seed);
                var fromCentre = scaled - new Vector2(x, y) - Pair(hash);
                var distance = fromCentre.LengthSquared();
                second = MathF.Min(second, MathF.Max(distance, nearest));
                if (distance < nearest)
                {
                    (nearest, offset, owner) = (distance, fromCentre, hash);
                }
            }
        }

        return new NoiseCell(offset, MathF.Sqrt(second) - MathF.Sqrt(nearest), 2 * Pair(owner * 2654435761u) - Vector2.One);
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between them.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Vector2 Pair(uint hash) => new Vector2(hash & 0xFFFF, hash >> 16) / 65535f;

    private static uint Hash(int x, int y, int across, int down, int seed)
    {
        var hash = (uint)((x + across) % across) * 0x8DA6B343u + (uint)((y + down) % down) * 0xD8163841u + (uint)seed * 0xCB1AB31Fu;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return hash ^ (hash >> 15);
    }

    /// <param name="Offset">From the cell's centre to the point, in cells.</param>
    /// <param name="Inset">How far inside the cell's border the point lies.</param>
    /// <param name="Trait">Two numbers from -1 to 1 that are the same all over the cell.</param>
    internal readonly record struct NoiseCell(Vector2 Offset, float Inset, Vector2 Trait);
}
