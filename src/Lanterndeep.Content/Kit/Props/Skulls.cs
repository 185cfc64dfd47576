namespace Lanterndeep.Content.Kit;

/// <summary>A skull that bears a close look. It rests on the origin and looks along -z; the jaw is a part of its own.</summary>
public static class Skulls
{
    /// <summary>The middle of the right eye socket.</summary>
    public static readonly Vector3 Eye = new(0.032f, 0.118f, -0.08f);

    public static readonly Vector3 JawHinge = new(0, 0.08f, -0.005f);

    /// <summary>The whole surface can be seen from here, so it is found by looking outwards.</summary>
    private static readonly Vector3 Core = new(0, 0.115f, -0.02f);

    /// <summary>Everything above the jaw, in about 1.5 × <paramref name="detail"/>² triangles.</summary>
    public static Model Cranium(int detail) => Model.Cached(detail, 0, m =>
    {
        var (columns, rows) = (detail, detail * 3 / 4);
        var points = new int[columns, rows + 1];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                // The samples crowd towards the face, where the detail is.
                var way = Angles.Euler(Crowded(2f * row / rows - 1) * 90 - 8, Crowded(2f * column / columns - 1) * 180, 0).Rotate(-Vector3.UnitZ);
                var point = SurfaceToward(way);
                var shadow = Maths.SmoothStep(0.005f, -0.016f, MathF.Max(Bulk(point), -0.016f));
                var paint = Paints.Bone.Shaded(0.95f + 0.06f * Noise.At(point * 45)).Toward(Paints.Ink, Bulk(point) < -0.001f ? shadow : 0);
                points[column, row] = m.Point(paint, point, NormalAt(point), default);
            }
        }

        for (var column = 0; column < columns; column++)
        {
            var next = (column + 1) % columns;
            for (var row = 0; row < rows; row++)
                m.Quad(points[column, row], points[next, row], points[next, row + 1], points[column, row + 1]);
        }

        Teeth(m.At(y: 0.049f));
    });

    /// <summary>The lower jaw, with <see cref="JawHinge"/> at its origin.</summary>
    public static Model Jaw() => Model.Cached(m =>
    {
        var jaw = m.At(-JawHinge);
        foreach (var side in jaw.BothSides())
        {
            Vector3[] line =
                [new(0.056f, 0.052f, -0.005f), new(0.05f, 0.022f, -0.015f), new(0.036f, 0.012f, -0.055f), new(0.017f, 0.009f, -0.081f)];
            side.Scale(1, 1.7f, 1)
                .Tube(Paints.Bone with { Variation = 0 }, Curves.Through([.. line, new(-0.006f, 0.009f, -0.085f)], 3), 0.0085f);
        }

        Teeth(jaw.At(0, 0.034f, 0.001f));
    });

    private static void Teeth(MeshBuilder m)
    {
        foreach (var degrees in (ReadOnlySpan<int>)[-70, -49, -29, -10, 10, 29, 49, 70])
            m.At(z: -0.057f).Turn(y: degrees).At(z: -0.03f).Box(Paints.Parchment, 0.0102f, 0.015f, 0.008f, bevel: 0);
    }

    private static float Crowded(float t) => t * (0.4f + 0.6f * t * t);

    private static Vector3 SurfaceToward(Vector3 way)
    {
        var point = Core;
        for (var step = 0; step < 60; step++)
            point -= way * Shape(point) * 0.6f;
        return point;
    }

    private static Vector3 NormalAt(Vector3 point)
    {
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));

        float Slope(Vector3 axis) => Shape(point + axis * 0.002f) - Shape(point - axis * 0.002f);
    }

    /// <summary>About how far outside the bone a point lies.</summary>
    private static float Shape(Vector3 point)
    {
        var socket = Egg(point, Eye + new Vector3(0, 0, -0.006f), new(0.023f, 0.021f, 0.034f));
        var nose = Egg(point, new(0, 0.086f, -0.096f), new(0.011f - (point.Y - 0.086f) * 0.3f, 0.017f, 0.03f));
        return -Blend(-Bulk(point), MathF.Min(socket, nose), 0.008f);
    }

    /// <summary>The same, before the eyes and nose are hollowed out.</summary>
    private static float Bulk(Vector3 point)
    {
        var dome = Egg(point, new(0, 0.148f, 0.005f), new(0.073f, 0.073f, 0.096f));
        var face = Egg(point, new(0, 0.105f, -0.045f), new(0.056f, 0.04f, 0.047f));
        var muzzle = Egg(point, new(0, 0.07f, -0.055f), new(0.033f, 0.024f, 0.036f));
        var cheek = Egg(point, new(0.05f, 0.093f, -0.052f), new(0.018f, 0.013f, 0.03f));
        var brow = Egg(point, new(0.03f, 0.141f, -0.074f), new(0.031f, 0.01f, 0.018f));
        return Blend(Blend(Blend(dome, face, 0.015f), muzzle, 0.014f), MathF.Min(cheek, brow), 0.012f);
    }

    /// <summary>An ellipsoid and its mirror image across x = 0.</summary>
    private static float Egg(Vector3 point, Vector3 centre, Vector3 radii) =>
        (((point with { X = MathF.Abs(point.X) } - centre) / radii).Length() - 1) * MathF.Min(radii.Y, radii.Z);

    /// <summary>The union of two shapes, with a fillet of that width between them.</summary>
    private static float Blend(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }
}
