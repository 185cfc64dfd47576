namespace Lanterndeep.Content.Kit;

/// <summary>Ropes and chains.</summary>
public static class Rigging
{
    /// <summary>A chain along a path, of links about <paramref name="link"/> long.</summary>
    public static MeshBuilder Chain(this MeshBuilder m, IReadOnlyList<Vector3> path, float link = 0.14f, Paint? paint = null)
    {
        var joints = Curves.Evenly(path, link * 0.75f);
        var (x, y) = (link * 0.22f, link * 0.46f);
        Vector3[] loop = [new(0, y, 0), new(x, y * 0.55f, 0), new(x, -y * 0.55f, 0), new(0, -y, 0), new(-x, -y * 0.55f, 0),
            new(-x, y * 0.55f, 0), new(0, y, 0)];
        for (var i = 1; i < joints.Length; i++)
        {
            var place = m.At((joints[i - 1] + joints[i]) / 2).Toward(joints[i] - joints[i - 1]).Turn(y: 45 + 90 * i);
            place.Tube(paint ?? Paints.Iron, loop, link * 0.09f, sides: 3);
        }

        return m;
    }

    /// <summary>A rope between two points, knotted at both.</summary>
    public static MeshBuilder Rope(this MeshBuilder m, Vector3 from, Vector3 to, float sag = 0.15f, float radius = 0.02f)
    {
        m.At(from).Sphere(Paints.Rope, radius * 2, sides: 6);
        m.At(to).Sphere(Paints.Rope, radius * 2, sides: 6);
        return m.Tube(Paints.Rope, Curves.Slack(from, to, sag), radius, sides: 5);
    }

    /// <summary>A chain that hangs from the origin and ends in a hook.</summary>
    public static Model HookedChain(float length = 1.5f) => Model.Cached(length, 0, m =>
    {
        var hook = m.Chain([Vector3.Zero, new(0, -length, 0)]).At(y: -length - 0.17f);
        hook.Tube(Paints.Rust, [new(0, 0.2f, 0), new(0, 0.11f, 0), .. Curves.Arc(0.075f, 130, 380)], 0.022f,
            taper: t => 1.1f - t * t * 0.9f);
    });

    /// <summary>A coil of rope on the floor.</summary>
    public static Model RopeCoil() => Model.Cached(m =>
    {
        m.At(y: 0.025f).Tube(Paints.Rope, [.. Curves.Coil(0.26f, 0.16f, 4,
            12).Select(p => p * (1 - p.Y * 0.9f) + Noise.Offset(p * 14) * 0.012f)], 0.025f, sides: 5);
        m.At(y: 0.025f).Tube(Paints.Rope, Curves.Through([new(0, 0, 0.26f), new(-0.3f, 0, 0.2f), new(-0.42f, 0, -0.1f),
            new(-0.3f, 0, -0.42f)], 3), 0.025f, sides: 5);
    });
}
