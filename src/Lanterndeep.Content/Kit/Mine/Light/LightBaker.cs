/*
 * Computes static light from lamps, sun and sky. The constructor files lamps, each with the props
 * that may shade it, and nearby props under the cells they can affect, so later lookups touch one
 * cell. Probe gathers the light at a point, using PastRock for shadows of rock and the occluders
 * for those of props. Bake shares probes between close vertices, then applies each vertex's own
 * normal and Openness. LightField calls Probe from several threads, so Probe must go on only
 * reading the fields.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Works out the light of fixed lamps and of the sky, with the shadows of rock and props, anywhere in a mine.</summary>
internal sealed class LightBaker
{
    private const float LampPower = 8.6f;
    private const float LampRadius = 1.35f;
    private const float BouncePower = 0.24f;
    private const float BounceReach = 1.2f;
    private const float ShadowSharpness = 5;
    private const float ProbeLift = 0.2f;
    private const float ContactReach = 0.45f;

    /// <summary>A little white in every lamp lets the rock keep its own colour under coloured light.</summary>
    private const float Paleness = 0.05f;

    /// <summary>Vertices nearer to each other than about this share one probe.</summary>
    private const float ProbeSpacing = 0.2f;

    public static readonly Sky Evening = new();

    /// <summary>The afterglow lights the ground from well above the sun itself.</summary>
    private static readonly Vector3 TowardSun = (Evening.TowardsSun + Vector3.UnitY * 0.4f).Normalized();

    private static readonly Vector3 Sunlight = new(2, 0.9f, 0.42f);
    private static readonly Vector3 Skylight = new(0.26f, 0.3f, 0.5f);

    private readonly RockField _rock;
    private readonly CellMap<List<(Lamp Lamp, Occluder[] Occluders)>> _lamps;
    private readonly CellMap<List<Occluder>> _contacts;
    private readonly CellMap<Vector3> _shade;

    public LightBaker(MineLayout layout, RockField rock, IEnumerable<Lamp> lamps, IEnumerable<SolidBox> solids)
    {
        var extent = layout.Plan.Extent;
        _rock = rock;
        // Averaging the nine cells around softens the change of shade between rooms; the 9 must
        // match what Around returns.
        _shade = new(extent, cell => cell.Around().Aggregate(Vector3.Zero, (sum, near) => sum + Linear(layout.RoomAt(near).Mood.Shade) / 9));
        _lamps = new(extent, _ => []);
        _contacts = new(extent, _ => []);
        var occluders = new List<Occluder>();
        foreach (var solid in solids)
        {
            occluders.Add(new Occluder(solid));
            // Openness samples up to ContactReach away from a vertex, so a prop is filed that much
            // further than its own footprint.
            foreach (var cell in Within(solid.Centre, solid.Size.XZ().Length() / 2 + ContactReach))
                _contacts[cell].Add(occluders[^1]);
        }

        foreach (var lamp in lamps.Where(lamp => lamp.Intensity > 0))
        {
            // Props within half the clearance are skipped, so a lamp is not shaded by what it is
            // mounted on.
            var shading = occluders.Where(occluder => occluder.DistanceTo(lamp.Position) is var gap && gap > lamp.Clearance / 2 && gap < lamp.Range);
            var lit = (lamp, shading.ToArray());
            foreach (var cell in Within(lamp.Position, lamp.Range * BounceReach))
                _lamps[cell].Add(lit);
        }

        // The cast rounds down, so one more ring is searched; the exact distance test then trims
        // it.
        IEnumerable<Cell> Within(Vector3 point, float reach) =>
            Cell.At(point).Around((int)(reach / Cell.Size) + 1).Where(cell => extent.Contains(cell) && cell.DistanceTo(point) < reach);
    }

    public void Bake(Span<Vertex> vertices)
    {
        var probes = new Dictionary<(int, int, int), LightProbe>();
        foreach (ref var vertex in vertices)
        {
            var point = vertex.Position + vertex.Normal * ProbeLift;
            // Rounding gives the cell of the probe grid: 1.07 / 0.2 = 5.35 becomes 5. The first
            // vertex to reach a cell sets the point where its probe is taken.
            var grid = Vector3.Round(point / ProbeSpacing);
            var key = ((int)grid.X, (int)grid.Y, (int)grid.Z);
            if (!probes.TryGetValue(key, out var probe))
                probes[key] = probe = Probe(point);
            vertex.Light = probe.On(vertex.Normal, out vertex.LightDirection) * Openness(vertex.Position, vertex.Normal);
        }
    }

    public LightProbe Probe(Vector3 point)
    {
        // A point with too little air is pushed out by what it lacks, at most 0.6: a clearance of
        // -0.1 moves it 0.3.
        if (ProbeLift - _rock.Air.At(point) is var buried and > 0)
            point += _rock.Air.Slope(point) * MathF.Min(buried, 0.6f);

        var near = _lamps[Cell.At(point)];
        // Each lamp adds at most one beam, and the extra slot is for the sun.
        Span<(Vector3, Vector3)> beams = stackalloc (Vector3, Vector3)[near.Count + 1];
        var count = 0;
        // Shade weakens with depth, from full at height 0 to 0.6 at -3.5 and 0.2 at -7.
        var scattered = _shade.Blend(point, Vector3.Lerp) * Maths.Lerp(1, 0.2f, -point.Y / 7);
        foreach (var (lamp, occluders) in near)
        {
            var distance = MathF.Max(Vector3.Distance(lamp.Position, point), 0.01f);
            var bounce = 1 - distance / (lamp.Range * BounceReach);
            var toward = (lamp.Position - point) / distance;
            // The ray ends short of the lamp by its clearance, so rock right at the mounting does
            // not block it.
            var seen = bounce > 0 ? PastRock(point, toward, distance - lamp.Clearance) : 0;
            if (seen <= 0)
                continue;

            var light = Vector3.Lerp(Linear(lamp.Color), Vector3.One, Paleness) * (lamp.Intensity * seen);
            var passed = 1f;
            foreach (var occluder in occluders)
                passed *= occluder.Passes(point, lamp.Position);
            // Scattered light keeps 40% even when props block the lamp fully, but rock still cuts
            // it through seen. It fades to zero at 1.2 times the range, where the cell lists end
            // too.
            scattered += light * (BouncePower * bounce * bounce * (0.4f + 0.6f * passed));
            // The window brings direct light smoothly to zero at the range: at half of it, 0.75
            // squared leaves 56%. Beyond it only the scattered part remains.
            var window = 1 - distance * distance / (lamp.Range * lamp.Range);
            if (window > 0)
                beams[count++] = (toward, light * (passed * window * window * LampPower / (1 + distance * distance / (LampRadius * LampRadius))));
        }

        if (_rock.IsOutdoors(point))
        {
            scattered += Skylight * SkyShare(point);
            beams[count++] = (TowardSun, Sunlight * PastRock(point, TowardSun, 16, untilOutdoors: true));
        }

        return new LightProbe([.. beams[..count]], scattered);
    }

    /// <summary>
    /// Squaring undoes the square root in LightProbe.On, so light is summed as energy; change both
    /// together.
    /// </summary>
    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    private float SkyShare(Vector3 point)
    {
        ReadOnlySpan<Vector3> ways = [new(0.6f, 0.8f, 0), new(-0.6f, 0.8f, 0), new(0, 0.8f, 0.6f), new(0, 0.8f, -0.6f)];
        var share = 0f;
        foreach (var way in ways)
            share += PastRock(point, way, 9, untilOutdoors: true) / ways.Length;
        // The root lifts partly covered places: one open way of four gives 0.5, not 0.25.
        return MathF.Sqrt(share);
    }

    /// <summary>How much light gets along a ray: none through rock, and less the more narrowly it misses it.</summary>
    private float PastRock(Vector3 from, Vector3 toward, float length, bool untilOutdoors = false)
    {
        var seen = 1f;
        for (var travelled = 0.3f; travelled < length && seen > 0;)
        {
            var point = from + toward * travelled;
            if (untilOutdoors && _rock.IsPlateauEdge(Cell.At(point)) && point.Y > 4)
                break;
            var clearance = _rock.Air.At(point);
            // Dimming depends on clearance relative to the distance from the nearer end, capped at
            // 3. A clearance of 0.2 after 2 units of a long ray gives 0.26 * 5 / 2 = 0.65. The
            // added 0.2 keeps the divisor above zero near the end.
            seen = MathF.Min(seen, (clearance + 0.06f) * ShadowSharpness / MathF.Min(MathF.Min(travelled, length - travelled + 0.2f), 3));
            // The clearance is a step that cannot jump over rock; the minimum keeps the ray moving
            // along a surface.
            travelled += MathF.Max(clearance, 0.3f);
        }

        return Maths.SmoothStep(0, 1, seen);
    }

    /// <summary>1 on an open face, less in corners and at the foot of props.</summary>
    private float Openness(Vector3 point, Vector3 normal)
    {
        var near = Maths.Clamp01(_rock.Air.At(point + normal * 0.5f) / 0.5f);
        var far = Maths.Clamp01(_rock.Air.At(point + normal * 1.3f) / 1.3f);
        // Ranges from 0.38 when both samples find no air to 1.06 when both are clear.
        var open = 0.38f + 0.38f * near + 0.3f * far;
        foreach (var occluder in _contacts[Cell.At(point)])
            open = MathF.Min(open, Maths.Lerp(0.45f, 1, occluder.DistanceTo(point + normal * ContactReach) / ContactReach));
        return open;
    }
}
