namespace Lanterndeep.Game.Shell;

/// <summary>How a handful of sources is shared among overlapping effects.</summary>
internal static class SourcePool
{
    /// <summary>The first source that exists and is idle; failing that the first of all, if it exists.</summary>
    public static SoundSource? Pick(this IReadOnlyList<SoundSource> pool)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i].IsAlive && !pool[i].IsPlaying)
                return pool[i];
        }

        return pool[0].IsAlive ? pool[0] : null;
    }

    /// <summary>Starts a clip at a random pitch and volume, so that no two plays sound quite alike.</summary>
    public static void PlayVaried(this SoundSource source, SoundClip clip, Vector2 pitches, Vector2 volumes, float delay = 0)
    {
        source.Clip = clip;
        source.Pitch = Within(pitches);
        source.Volume = Within(volumes);
        source.PlayDelayed(delay);
    }

    /// <summary>A random value from x to y.</summary>
    public static float Within(Vector2 range) => Maths.Lerp(range.X, range.Y, Chance.NextSingle());
}
