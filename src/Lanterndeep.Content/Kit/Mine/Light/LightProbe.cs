namespace Lanterndeep.Content.Kit;

/// <summary>The light that arrives at one point, shadows included, ready to be asked about any way of facing.</summary>
/// <param name="Beams">What comes straight from each lamp, and the direction of that lamp.</param>
/// <param name="Scattered">What comes from everywhere.</param>
internal readonly record struct LightProbe((Vector3 Toward, Vector3 Light)[] Beams, Vector3 Scattered)
{
    /// <summary>Lets light reach a little round the edge of things, as it does from a lamp that is not a point.</summary>
    private const float Wrap = 0.18f;

    public AmbientCube Cube =>
        new(On(Vector3.UnitX), On(-Vector3.UnitX), On(Vector3.UnitY), On(-Vector3.UnitY), On(Vector3.UnitZ), On(-Vector3.UnitZ));

    public Vector3 On(Vector3 normal) => On(normal, out _);

    /// <summary>Light adds up as energy; the answer is as it looks on screen, with the direction that most of it comes from.</summary>
    public Vector3 On(Vector3 normal, out Vector3 toward)
    {
        var sum = Scattered * (0.85f + 0.25f * normal.Y + 0.12f * normal.X);
        toward = (normal + Vector3.UnitY * 0.7f) * sum.Length() * 0.4f;
        foreach (var beam in Beams)
        {
            var light = beam.Light * MathF.Max(0, (Vector3.Dot(normal, beam.Toward) + Wrap) / (1 + Wrap));
            sum += light;
            toward += beam.Toward * light.Length();
        }

        toward = toward.Normalized();
        return Vector3.SquareRoot(sum);
    }
}
