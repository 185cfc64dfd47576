namespace Lanterndeep.Desktop.Rendering;

/// <summary>The few per-pixel lights that matter most to a view, in the form that the mesh shader takes.</summary>
internal sealed class LampSet
{
    public const int VectorsPerLamp = 3;

    /// <summary>The share of a beam's angle that is at full strength.</summary>
    private const float BeamCore = 0.35f;

    /// <summary>A lamp fades out as its importance falls to within this ratio of the best one left out, so none pops.</summary>
    private const float HandOverRatio = 1.3f;

    private readonly List<(Light Light, float Importance)> _ranked = [];
    private readonly Vector4[] _chosen = new Vector4[Quality.MostLamps * VectorsPerLamp];
    private readonly Vector4[] _reaching = new Vector4[Quality.MostLamps * VectorsPerLamp];
    private int _count;

    public void Choose(in View view)
    {
        _ranked.Clear();
        foreach (var light in view.Stage.Lights)
        {
            var place = light.Object.Position;
            if (light.Intensity > 0 && view.Sees(new Bounds(place, place).Grown(light.Range)))
                _ranked.Add((light, light.Intensity * light.Range / (1 + Vector3.DistanceSquared(place, view.Eye))));
        }

        _ranked.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        _count = Math.Min(_ranked.Count, view.Quality.Lamps);
        var bestLeftOut = _ranked.Count > _count ? _ranked[_count].Importance : 0;
        for (var i = 0; i < _count; i++)
        {
            var (light, importance) = _ranked[i];
            var place = light.Object.Position;
            var presence = bestLeftOut > 0 ? Maths.Fraction(bestLeftOut, bestLeftOut * HandOverRatio, importance) : 1;
            _chosen[VectorsPerLamp * i] = new Vector4(place, 1 / (light.Range * light.Range));
            _chosen[VectorsPerLamp * i + 1] = light.Color.Rgba * (light.Intensity * presence * view.Waver(light.Flicker, place));
            _chosen[VectorsPerLamp * i + 2] = Beam(light);
        }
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

    private static Vector4 Beam(Light light)
    {
        if (light.ConeDegrees <= 0)
            return Vector4.UnitW;
        var halfAngle = light.ConeDegrees * Angles.ToRadians / 2;
        var edge = MathF.Cos(halfAngle);
        return new Vector4(-light.Object.Forward, -edge) / (MathF.Cos(halfAngle * BeamCore) - edge);
    }
}
