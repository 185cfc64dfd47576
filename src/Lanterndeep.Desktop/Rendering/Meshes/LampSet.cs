namespace Lanterndeep.Desktop.Rendering;

/// <summary>The few lights that matter most to a view, in the form that the mesh shader takes.</summary>
internal sealed class LampSet
{
    public const int VectorsPerLamp = 3;

    /// <summary>The share of a beam's angle that is at full strength.</summary>
    private const float BeamCore = 0.35f;

    /// <summary>A lamp fades out as its importance falls to within this ratio of the best one left out, so none pops.</summary>
    private const float HandOverRatio = 1.3f;

    /// <summary>How far off a halo is still mirrored in water, as a multiple of its radius.</summary>
    private const float MirroredWithin = 25;

    private readonly List<Candidate> _ranked = [];
    private readonly Vector4[] _chosen = new Vector4[Quality.MostLamps * VectorsPerLamp];
    private readonly Vector4[] _reaching = new Vector4[Quality.MostLamps * VectorsPerLamp];
    private int _count;

    /// <summary>Chooses among the lights that are worked out per pixel.</summary>
    public void ChooseLights(in View view)
    {
        foreach (var light in view.Stage.Lights)
        {
            var place = light.Object.Position;
            if (light.Intensity <= 0 || !view.Sees(new Bounds(place, place).Grown(light.Range)))
                continue;
            var colour = light.Color * (light.Intensity * view.Waver(light.Flicker, place));
            _ranked.Add(new Candidate(place, light.Range, colour, Beam(light), Importance(view, place, light.Intensity * light.Range)));
        }

        KeepTheBest(view.Quality.Lamps);
    }

    /// <summary>Chooses among the halos, for water to mirror.</summary>
    public void ChooseHalos(in View view)
    {
        foreach (var halo in view.Stage.Halos)
        {
            var place = halo.Object.Position;
            if (!view.Sees(new Bounds(place, place).Grown(halo.Radius)))
                continue;
            var colour = halo.Color * view.Waver(halo.Flicker, place);
            _ranked.Add(new Candidate(place, halo.Radius * MirroredWithin, colour, Vector4.UnitW, Importance(view, place, halo.Radius)));
        }

        KeepTheBest(view.Quality.Lamps);
    }

    /// <summary>The chosen lamps whose light gets to a box. The span holds until the next call.</summary>
    public ReadOnlySpan<Vector4> Reaching(Bounds bounds)
    {
        var length = 0;
        for (var i = 0; i < _count; i++)
        {
            var lamp = _chosen.AsSpan(VectorsPerLamp * i, VectorsPerLamp);
            var place = lamp[0].AsVector3();
            if (Vector3.DistanceSquared(place, bounds.Nearest(place)) * lamp[0].W >= 1)
                continue;
            lamp.CopyTo(_reaching.AsSpan(length));
            length += VectorsPerLamp;
        }

        return _reaching.AsSpan(0, length);
    }

    private static float Importance(in View view, Vector3 place, float power) => power / (1 + Vector3.DistanceSquared(place, view.Eye));

    private static Vector4 Beam(Light light)
    {
        if (light.ConeDegrees <= 0)
            return Vector4.UnitW;
        var halfAngle = light.ConeDegrees * Angles.ToRadians / 2;
        var edge = MathF.Cos(halfAngle);
        return new Vector4(-light.Object.Forward, -edge) / (MathF.Cos(halfAngle * BeamCore) - edge);
    }

    private void KeepTheBest(int most)
    {
        _ranked.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        _count = Math.Min(_ranked.Count, most);
        var bestLeftOut = _ranked.Count > _count ? _ranked[_count].Importance : 0;
        for (var i = 0; i < _count; i++)
        {
            var lamp = _ranked[i];
            var presence = bestLeftOut > 0 ? Maths.Fraction(bestLeftOut, bestLeftOut * HandOverRatio, lamp.Importance) : 1;
            _chosen[VectorsPerLamp * i] = new Vector4(lamp.Place, 1 / (lamp.Range * lamp.Range));
            _chosen[VectorsPerLamp * i + 1] = lamp.Colour.Rgba * presence;
            _chosen[VectorsPerLamp * i + 2] = lamp.Beam;
        }

        _ranked.Clear();
    }

    private readonly record struct Candidate(Vector3 Place, float Range, Color Colour, Vector4 Beam, float Importance);
}
