/*
 * Computes the shade, height and stain of a surface at a point of its grain tile. Finish pairs
 * each pattern with its scale and colours, and the tile painter is handed the pattern from there.
 * The patterns are sums of tiling noise and of cells, which Facet, Lump and Scratches turn into
 * slabs, pebbles or pits, and hairlines. The tile is repeated over a surface, so whatever is added
 * has to meet itself at the edges. The last argument of each noise call is a seed, different
 * throughout, so that no two layers share their features.
 */
using static Lanterndeep.Desktop.Rendering.TilingNoise;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>What each kind of surface looks like from close by, as a function over one tile.</summary>
internal static class GrainPatterns
{
    /// <summary>Bedded rock, broken into tilted slabs and chips, with a few open cracks.</summary>
    public static GrainTexel Rock(Vector2 at)
    {
        // Bending the point before looking up the cells makes their straight borders wander.
        var bent = at + 0.014f * new Vector2(Layered(at, 5, 5, 3, 1), Layered(at, 4, 6, 3, 2));
        var slab = Cells(bent, 4, 9, 3);
        var chip = Cells(bent, 15, 26, 4);
        var rough = Layered(at, 24, 36, 4, 5);
        // A crack needs both a slab's border and a patch where the noise is above -0.1, so only
        // some borders open.
        var crack = Ramp(0.05f, 0, slab.Inset) * Ramp(-0.1f, 0.45f, Smooth(at, 5, 5, 6));
        var height = 3.2f * Facet(slab, 0.22f) + 0.85f * Facet(chip, 0.3f) + 0.22f * rough - 0.4f * crack;
        // The last layer is far finer along v than along u, which draws the beds as bands.
        var shade = 1 + 0.09f * slab.Trait.X + 0.05f * chip.Trait.Y + 0.11f * rough + 0.08f * Layered(bent, 2, 30, 2, 7);
        return new(shade * (1 - 0.45f * crack), height, Ramp(0, 0.8f, Layered(at, 3, 6, 4, 8)));
    }

    /// <summary>Trodden dirt with grit and pebbles pressed into it.</summary>
    public static GrainTexel Earth(Vector2 at)
    {
        var bent = at + 0.004f * new Vector2(Smooth(at, 40, 40, 10), Smooth(at, 40, 40, 11));
        var drift = Layered(at, 4, 4, 4, 12);
        var pebbles = Cells(bent, 19, 19, 13);
        var grit = Cells(bent, 60, 60, 14);
        // The radius varies from cell to cell and grows with the drift. A trait of 0.4 and a drift
        // of 0.2 give 0.25; a trait of 0.1 with no drift gives 0.05, too small for Lump, so that
        // cell stays bare.
        var pebble = Lump(pebbles, 0.5f * pebbles.Trait.X + 0.25f * drift);
        var speck = Lump(grit, 0.45f * grit.Trait.X + 0.3f * drift + 0.1f);
        var fine = Layered(at, 48, 48, 3, 15);
        var shade = 0.97f - 0.1f * drift + 0.1f * fine + pebble * (0.2f + 0.2f * pebbles.Trait.Y) + 0.22f * speck * grit.Trait.Y;
        // Pebbles are kept free of the stain that gathers on the drifts.
        return new(shade, 1.3f * drift + 0.7f * pebble + 0.2f * speck + 0.11f * fine, Ramp(-0.2f, 0.7f, drift) * (1 - pebble));
    }

    /// <summary>Dressed stone: tool marks, pits and weathering.</summary>
    public static GrainTexel Stone(Vector2 at)
    {
        var cloud = Layered(at, 5, 5, 5, 20);
        var tooling = Cells(at + new Vector2(0.012f * cloud), 13, 17, 21);
        var pores = Cells(at, 46, 46, 22);
        // The subtraction makes pits rare: with no cloud, a pore's trait has to exceed 0.65 for
        // its radius to pass 0.1.
        var pit = Lump(pores, 0.8f * pores.Trait.X - 0.42f + 0.2f * cloud);
        var fine = Layered(at, 64, 64, 2, 23);
        var height = 0.7f * cloud + 0.55f * Facet(tooling, 0.4f) + 0.06f * fine - 0.2f * pit;
        return new(1 + 0.14f * cloud + 0.08f * fine - 0.25f * pit, height, Ramp(0.05f, 0.7f, Layered(at, 4, 3, 4, 24)));
    }

    /// <summary>Sawn timber, its fibres running along u, parting round knots.</summary>
    public static GrainTexel Wood(Vector2 uv)
    {
        // Swapped, so that below X runs across the fibres and Y along them.
        var at = new Vector2(uv.Y, uv.X);
        var knots = Cells(at, 4, 2, 30);
        // An oval about the cell's centre, faded out before the border, and only in cells whose
        // first trait is above 0.
        var knot = Ramp(0.3f, 0, (knots.Offset * new Vector2(1, 1.3f)).Length()) * Ramp(0, 0.15f, knots.Inset) * Ramp(0, 0.1f, knots.Trait.X);
        // 30 has to be a whole number: growth then rises by 30 across the tile, and the rings meet
        // at the edge. The knot adds up to 2.5 rings, which bends them round it.
        var growth = 30 * at.X + 2.4f * Layered(at, 5, 1, 2, 31) + 2.5f * knot;
        var ring = growth - MathF.Floor(growth);
        // Darkens slowly up to 0.88 of a ring and clears quickly by 1, so nothing jumps where the
        // next ring starts at 0.
        var lateWood = Ramp(0.35f, 0.88f, ring) * Ramp(1, 0.88f, ring);
        var fibre = Layered(at, 110, 5, 2, 32);
        var split = Ramp(0.72f, 0.95f, Smooth(at, 60, 3, 33));
        // Cubing keeps the dark to the knot's heart: at half strength it takes off 0.05, at full
        // strength 0.4.
        var shade = 1.08f - 0.22f * lateWood + 0.15f * fibre + 0.12f * Smooth(at, 11, 2, 34) - 0.4f * split - 0.4f * knot * knot * knot;
        return new(shade, 0.07f * fibre - 0.09f * lateWood - 0.25f * split, Ramp(0, 0.9f, Layered(at, 6, 2, 3, 35)));
    }

    /// <summary>Brushed brass, faintly dented, with hairline scratches and clouds of tarnish.</summary>
    public static GrainTexel Brass(Vector2 at)
    {
        // Few cells along u and many along v stretch the noise into fine strokes along u.
        var brushing = Layered(at, 5, 128, 2, 40);
        var scratch = Scratches(at, 41);
        var tarnish = Ramp(-0.1f, 0.95f, Layered(at, 4, 4, 5, 42));
        return new(1 + 0.045f * brushing + 0.13f * scratch, 0.012f * brushing + 0.22f * Smooth(at, 6, 6, 43) - 0.015f * scratch, tarnish);
    }

    /// <summary>Hammered iron with blooms of rust.</summary>
    public static GrainTexel Iron(Vector2 at)
    {
        var dents = Cells(at, 13, 13, 50);
        var fine = Layered(at, 56, 56, 3, 51);
        // The fine noise frays the edges of the blooms.
        var rust = Ramp(0.1f, 0.75f, Layered(at, 4, 4, 5, 52) + 0.25f * fine);
        // The squared distance makes each dent a bowl, lowest at its centre. Full rust raises the
        // roughness from 0.025 to 0.095.
        var height = 0.3f * dents.Offset.LengthSquared() + fine * (0.025f + 0.07f * rust);
        return new(1 + 0.07f * fine + 0.03f * dents.Trait.X + 0.16f * Scratches(at, 53), height, rust);
    }

    /// <summary>A coarse plain weave.</summary>
    public static GrainTexel Cloth(Vector2 at)
    {
        const float Threads = 32;
        // The product changes sign with every half wave either way, which gives the chequer of
        // threads passing over and under. Threads has to be whole for the tile to close.
        var weave = MathF.Sin(at.X * Threads * MathF.Tau) * MathF.Sin(at.Y * Threads * MathF.Tau);
        var slubs = Smooth(at, 64, 5, 60) + Smooth(at, 5, 64, 61);
        var folds = Layered(at, 3, 2, 2, 62);
        return new(1 + 0.1f * weave + 0.07f * slubs, 0.1f * weave + 2 * folds, Ramp(0, 0.9f, Layered(at, 3, 3, 3, 63)));
    }

    /// <summary>Planes and veils inside a crystal.</summary>
    public static GrainTexel Crystal(Vector2 at)
    {
        var shard = Cells(at, 6, 3, 70);
        var veil = Ramp(0.07f, 0, shard.Inset);
        var shade = 0.95f + 0.16f * shard.Trait.X + 0.3f * Vector2.Dot(shard.Offset, shard.Trait) + 0.2f * veil;
        // No stain is given, and the finish's stain colour of one would change nothing.
        return new(shade + 0.07f * Layered(at, 20, 4, 2, 71), 1.5f * Facet(shard, 0.1f));
    }

    /// <summary>Ripples, bright along the net of their crests.</summary>
    public static GrainTexel Water(Vector2 at)
    {
        var swell = new Vector2(Smooth(at, 5, 5, 80), Smooth(at, 5, 5, 81));
        var net = Cells(at + 0.04f * swell, 8, 8, 82);
        // The bright net runs along the cell borders, from 1.5 on a border down to 0.9 at an inset
        // of 0.22. The height comes from a noise of its own.
        return new(0.9f + 0.6f * Ramp(0.22f, 0, net.Inset), 1.5f * Layered(at + 0.03f * swell, 5, 8, 3, 83));
    }

    /// <summary>The faint mottling of paint, paper, wax, leather and bone.</summary>
    public static GrainTexel Mottled(Vector2 at)
    {
        var fine = Layered(at, 40, 40, 2, 90);
        var cloud = Layered(at, 4, 4, 4, 91);
        return new(1 + 0.03f * fine + 0.05f * cloud, 0.04f * fine + 0.3f * cloud, Ramp(0, 1, cloud));
    }

    /// <summary>A tilted plane over the cell that sinks to zero at its border, so that neighbours meet without a step.</summary>
    private static float Facet(NoiseCell cell, float rim) => (0.25f + Vector2.Dot(cell.Offset, cell.Trait)) * MathF.Min(1, cell.Inset / rim);

    /// <summary>
    /// A round bump, full out to 0.35 of its radius and faded near the cell's border so that it is
    /// not cut off. The cutoff matters for negative radii: -0.2 would turn the ramp round and cover
    /// the whole cell.
    /// </summary>
    private static float Lump(NoiseCell cell, float radius) =>
        radius <= 0.1f ? 0 : Ramp(radius, 0.35f * radius, cell.Offset.Length()) * Ramp(0, 0.2f, cell.Inset);

    private static float Scratches(Vector2 at, int seed)
    {
        var cell = Cells(at, 7, 7, seed);
        // Distance from the line through the cell's centre at right angles to its trait, so each
        // cell has one scratch in its own direction. The small addend keeps a zero trait from
        // dividing by zero.
        var aside = MathF.Abs(Vector2.Dot(cell.Offset, cell.Trait)) / (cell.Trait.Length() + 0.001f);
        return Ramp(0.022f, 0.004f, aside) * Ramp(0.1f, 0.5f, cell.Inset);
    }
}
