/*
 * Builds the throne, the headless body and the head as separate models, so that the head can move
 * on its own. Seat and Neck join them: the throne is built around Seat, and the mantle's collar
 * starts at Neck's height. Negative Z is the front throughout.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>The keeper in his robe and circlet, and the throne that he sits on.</summary>
internal static class KeeperModel
{
    public const float HeadScale = 1.3f;

    /// <summary>Where his feet are, from the foot of the throne's back.</summary>
    public static readonly Vector3 Seat = new(0, Dais, -0.5f);

    /// <summary>Where his head sits, from his feet.</summary>
    public static readonly Vector3 Neck = new(0, 1.16f, 0.02f);

    /// <summary>
    /// Height of the upper step, with the lower one half as high. Seat takes its Y from it, so the
    /// feet stay on the stone if it changes.
    /// </summary>
    private const float Dais = 0.36f;

    private static readonly Paint Robe = Paints.Canvas.Colored(0x5C2C58);
    private static readonly Paint Trim = Paints.Canvas.Colored(0xD8B058);

    public static Model Throne() => Model.Cached(m =>
    {
        var stone = Mood.Bone.StonePaint;
        m.At(z: -0.7f).Solid(1.9f, 2, 1.4f).Block(stone.Shaded(0.8f), 2.1f, Dais / 2, 1.5f).At(z: 0.08f).Block(stone, 1.7f, Dais, 1.25f);
        var chair = m.At(Seat).Block(stone, 0.8f, 0.44f, 0.6f);
        var back = chair.At(z: 0.42f);
        back.Emboss(stone, Outline.Mirrored((0, 2.3f), (0.36f, 2.05f), (0.6f, 1.65f), (0.62f, 0)), 0.14f, 0.03f);
        back.At(z: -0.14f).Inlay(Paints.Slate.Colored(0x28304C), Outline.Mirrored((0, 2.17f), (0.29f, 1.97f), (0.5f, 1.62f), (0.52f, 0.4f)));

        // Heights here count from his feet, as Neck's does, so 1.36 centres the nimbus 0.2 above
        // the neck joint. The extra 0.002 of depth lifts it clear of the slate.
        var nimbus = back.At(0, 1.36f, -0.142f);
        nimbus.Emboss(Paints.Gold.Glowing(0.2f), Outline.Circle(0.27f, 28).Without(Outline.Circle(0.25f, 28)), 0.015f, 0.004f);
        foreach (var (i, ray) in nimbus.Clockwise(24, 0.29f).Index())
            ray.Inlay(Paints.Lettering, Outline.Mirrored((0, i % 2 == 0 ? 0.16f : 0.09f), (0.014f, 0)));

        foreach (var side in chair.BothSides())
        {
            // The arm's 0.66 and its cap's 0.06 add up to the 0.72 at which the candles stand.
            side.At(x: 0.48f).Block(stone, 0.18f, 0.66f, 0.7f).At(y: 0.66f).Block(stone.Shaded(1.1f), 0.24f, 0.06f, 0.78f);
            side.At(0.49f, 0.72f, -0.1f).Add(Lamps.Candles(3));
        }
    });

    public static Model Body() => Model.Cached(m =>
    {
        m.Add(Bones.SeatedSkeleton(withHead: false));

        // A mantle, open at the front, that falls in folds from the shoulders.
        m.Sheet(Robe, 36, 7, Mantle);
        foreach (var edge in (ReadOnlySpan<int>)[0, 1])
            m.Tube(Trim, Curves.Sample(7, v => Mantle(edge, v)), 0.016f, sides: 5);
        m.Sheet(Robe, 20, 7, (u, v) =>
        {
            // The lap cloth stays level along its middle until v = 0.35, then drops by 0.43 as
            // this goes from 0 to 1. The folds scale with it, so they show only where the cloth
            // hangs.
            var over = Maths.SmoothStep(0.35f, 1, v);
            var depth = -0.46f * Maths.SmoothStep(-0.2f, 0.55f, v) - 0.025f * over * MathF.Sin(u * 26);
            return new((u - 0.5f) * 0.58f, 0.575f - 0.43f * over - 1.6f * MathF.Pow(u - 0.5f, 4), depth);
        });
        m.Tube(Paints.Gold, Curves.Slack(new(-0.085f, 1.1f, -0.085f), new(0.085f, 1.1f, -0.085f), 0.1f), 0.005f, sides: 4);
        m.At(0, 0.96f, -0.125f).Emboss(Paints.Gold, Outline.Circle(0.045f, 14), 0.012f, 0.004f)
            .At(z: -0.012f).Inscribe(Paints.Ink, Symbol.Lamp, 0.06f);
    });

    public static void Head(MeshBuilder m)
    {
        m.Add(Skulls.Cranium(detail: 64));
        // The scale stretches the ring into an oval. Its front rim lies at 0.003 - 0.073 * 1.3,
        // about -0.092, so the jewel's -0.091 must change with it.
        var circlet = m.At(0, 0.172f, 0.003f).Scale(1, 1, 1.3f).Ring(Paints.Gold, 0.066f, 0.073f, 0.012f, sides: 24);
        foreach (var point in circlet.Around(12))
            point.At(z: -0.069f).Extrude(Paints.Gold, Outline.Mirrored((0, 0.028f), (0.011f, 0.004f)), 0.004f);
        m.At(0, 0.174f, -0.091f).Facing.Lathe(Paints.Diamond, [(0.012f, 0), (0.007f, 0.008f), (0, 0.008f)], sides: 6, faceted: true);
    }

    /// <summary>
    /// Gives a point of the cloth, with around running from one front edge to the other and down
    /// from collar to hem. The gap in front is twice the opening: 96 degrees at the collar, 56 a
    /// quarter of the way down. The folds grow with down, which keeps the collar smooth.
    /// </summary>
    private static Vector3 Mantle(float around, float down)
    {
        var shoulder = MathF.Sqrt(Maths.Fraction(0, 0.25f, down));
        var girth = 0.075f + 0.18f * shoulder + down * (0.09f + 0.018f * MathF.Sin(around * 56));
        var opening = 48 - 20 * shoulder;
        var way = Angles.Yaw(float.Lerp(opening, 360 - opening, around)).Rotate(-Vector3.UnitZ);
        return new(way.X * girth, 1.16f - 0.7f * MathF.Pow(down, 1.4f), 0.04f + way.Z * girth * 0.68f);
    }
}
