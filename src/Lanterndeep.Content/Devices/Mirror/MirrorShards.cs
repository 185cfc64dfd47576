/*
 * Cuts a disc into shards and makes a puzzle of putting them back. AddMirrorShards picks break
 * points, shatters the disc and gives each piece a holder at its own place in the frame, with the
 * loose shard as the holder's child, moved out to a tray. A shard is therefore home when its local
 * position is zero. One mesh of the etched glass, built on first use, is clipped to the pieces for
 * both the shards and the hint's tracing. ShardPose later turns and grows the shards, and
 * DeviceMount.Finish wires up the control.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A round mirror in pieces, which lie on velvet at either side of its frame. Mended, it shows the picture etched on it.</summary>
public static class MirrorShards
{
    private const float Radius = 0.41f;
    private const float TrayX = 0.665f;
    private const float TrayHeight = 0.94f;

    /// <summary>How far from its place, in metres, a shard may be dropped.</summary>
    private const float Forgiveness = 0.09f;
    /// <summary>
    /// Scales the holders so that a local distance of MirrorPart.Tolerance spans Forgiveness, 0.09
    /// m, on the panel. Whatever sits under a holder must be divided by this to keep its size in
    /// metres.
    /// </summary>
    private const float HolderScale = Forgiveness / MirrorPart.Tolerance;
    private const float GoldenAngle = 2.4f;

    private static readonly Outline Disc = Outline.Circle(Radius, 32);
    private static readonly Paint Silver = new(0x78A4C4, Surface.Plain, glow: 0.15f);
    private static readonly Paint Etching = Paints.Ink.Colored(0x14243C);

    /// <summary>Takes from 4 to 10 <paramref name="shards"/>; another <paramref name="seed"/> breaks the glass differently.</summary>
    public static Puzzle AddMirrorShards(this LevelKit level, string name, Site site, Clue picture, int shards = 8, int seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(shards, 4);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(shards, 10);

        // One generator serves the break points, then the shuffle, then the resting turns. Another
        // draw in between, or another order, changes the puzzle that an existing seed gives.
        var chance = new Random(seed);
        var pieces = Cutting.Shatter(Disc.Loops[0], BreakPoints(shards, chance));
        chance.Shuffle(pieces);

        var mount = new DeviceMount(level, name, site, new Framing(1.8f, 1.14f, Above: 1.45f));
        mount.Panel.Show(m => Frame(m, pieces));
        mount.AddLamp(new Vector3(0, 0.535f, -0.09f));

        var glass = new Lazy<Mesh>(() => Model.Build(m => Glass(m, picture)).Mesh);
        var holders = mount.Panel.AddChild("Holders", new Vector3(0, 0, -Casework.FaceDepth - 0.006f));
        var control = new TableMirrorControl
        {
            MirrorParts = [.. pieces.Select((piece, i) => AddShard(holders, piece, glass, TrayPlace(i, shards), RestRadius(shards)))],
            Audio = mount.Root.AddSounds(MechanismSounds.GlassClink, MechanismSounds.GlassSlide),
            HintAllCompleted = { PapperDescription = { AddTracing(mount.Panel, glass, pieces) } },
        };
        foreach (var shard in control.MirrorParts)
        {
            // Children[0] is the look that AddShard hangs under the piece. Its resting scale must
            // be set by now, because ShardPose takes it as the scale to return to.
            shard.Part.Children[0].Add(new ShardPose(control, shard, restTurn: chance.Next(-60, 60)));
            control.CallOnEnd += level.Outcome(played: null, () => shard.Part.LocalPosition = Vector3.Zero);
        }

        var shine = mount.Panel.AddGlint(Color.Hex(0xBFE4FF) * 0.3f, 0.5f, new Vector3(-0.24f, 0.3f, -0.2f));
        shine.SetActive(false);
        control.CallOnEnd += () => shine.SetActive(true);
        return mount.Finish(control);
    }

    /// <summary>A jittered sunflower spiral, which gives pieces of much the same size and no two of the same shape.</summary>
    private static Vector2[] BreakPoints(int count, Random chance) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + chance.NextSingle() * 0.4f);
            // The square root gives each point about the same area of the disc. With 8 points the
            // distances run from 0.07 m to 0.345 m, and the factor 0.88 keeps them inside the rim
            // at 0.41 m.
            return new Vector2(cos, sin) * 0.88f * Radius * MathF.Sqrt((i + 0.3f) / count);
        }),
    ];

    private static int TrayRows(int shards) => (shards + 1) / 2;

    /// <summary>
    /// Ten shards make 5 rows a side and a radius of 0.105 m; up to six shards reach the cap of
    /// 0.15 m. The grip is 1.75 radii high, at most 0.98 of a row, so grips in one tray don't
    /// overlap.
    /// </summary>
    private static float RestRadius(int shards) => MathF.Min(0.15f, 0.56f * TrayHeight / TrayRows(shards));

    /// <summary>
    /// Even indexes go left and odd ones right, filling rows from the top. Of 8 shards, index 0
    /// rests at (-0.665, 0.3525) and index 7 at (0.665, -0.3525).
    /// </summary>
    private static Vector2 TrayPlace(int index, int shards) =>
        new(index % 2 == 0 ? -TrayX : TrayX, TrayHeight * (0.5f - (index / 2 + 0.5f) / TrayRows(shards)));

    private static MirrorPart AddShard(SceneObject holders, Vector2[] piece, Lazy<Mesh> glass, Vector2 rest, float restRadius)
    {
        var middle = (piece.Aggregate(Vector2.Min) + piece.Aggregate(Vector2.Max)) / 2;
        var holder = holders.AddChild("Holder", new Vector3(middle, 0));
        holder.LocalScale = new Vector3(HolderScale);

        var grip = new Vector3(2.2f * restRadius, 1.75f * restRadius, 0.04f) / HolderScale;
        var shard = DeviceMount.AddPiece(holder, "Shard", new Vector3(rest - middle, 0) / HolderScale, grip);
        var look = shard.AddChild("Look");
        // Brings the corner farthest from the middle to restRadius metres, so large and small
        // pieces take up the same room in the tray.
        look.LocalScale = new Vector3(restRadius / piece.Max(corner => Vector2.Distance(corner, middle)) / HolderScale);
        // The piece and the glass are both in the disc's coordinates; moving them back by the
        // middle centres the shard on its own pivot while its part of the picture stays in
        // register.
        look.Show(m => m.At(-middle.X, -middle.Y).Emboss(Silver.Colored(0xE4F4FF), Outline.Of(piece), 0.012f)
            .At(z: -0.013f).AddWithin(glass.Value, Shrunk(piece, 0.008f)));
        return new MirrorPart(shard);
    }

    /// <summary>The hint: a faint copy of the whole picture in the empty frame.</summary>
    private static SceneObject AddTracing(SceneObject panel, Lazy<Mesh> glass, Vector2[][] pieces)
    {
        var tracing = panel.AddChild("Tracing", new Vector3(0, 0, -Casework.FaceDepth - 0.002f), active: false);
        // Shrinking the pieces by 3% leaves gaps, so the tracing shows the breaks as well as the
        // picture. It lies 4 mm behind the holders' plane.
        tracing.Show(m => Array.ForEach(pieces, piece => m.Scale(1, 1, 0.5f).AddWithin(glass.Value, Shrunk(piece, 0.03f))))
            .Material.BaseColor = Color.Hex(0xA08458);
        return tracing;
    }

    private static void Glass(MeshBuilder m, Clue picture)
    {
        // Shades from upper left to lower right. On the disc (x - y) / Radius stays within 1.414
        // either way, so the blend runs from about 0.03 to 0.97 and needs no clamping.
        Triangulation.Fill(m, Disc.Loops, point =>
            m.Point(Silver.Toward(Silver.Colored(0x40608C), 0.5f + (point.X - point.Y) / Radius / 3), new(point, 0), -Vector3.UnitZ, point));
        foreach (var (offset, width) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.1f), (-0.1f, 0.025f), (0.24f, 0.04f)])
            m.Inlay(Silver.Colored(0x94B8D0), Outline.Rectangle(width, 1).Moved(offset, 0).Turned(-40).Inside(Disc), lift: 0.0005f);

        m.Inlay(Etching, Outline.Circle(0.355f, 32).Without(Outline.Circle(0.348f, 32)));
        foreach (var star in m.Clockwise(16, 0.381f))
            star.Inlay(Etching, Outline.Star(4, 0.02f, 0.007f));
        // Scaling by the diagonal puts the corners 0.36 m from the middle whatever the picture's
        // proportions, just short of the stars, which start at 0.361 m.
        picture.Draw(m.At(z: -0.001f).Scale(0.72f / new Vector2(picture.Width, picture.Height).Length()), Etching);
    }

    private static void Frame(MeshBuilder m, Vector2[][] pieces)
    {
        var face = m.Case(1.8f, 1.12f, Paints.Canvas.Colored(0x40203C));
        foreach (var (i, ray) in face.Clockwise(40, Radius + 0.02f).Index())
            ray.Emboss(Paints.Gold, Outline.Mirrored((0, i % 2 == 0 ? 0.075f : 0.05f), (0.026f, 0)), 0.012f, 0.005f);
        face.At(z: -0.008f).Facing.Torus(Paints.Brass, Radius + 0.016f, 0.018f, sides: 32);
        face.Inlay(Paints.Lettering.Shaded(0.75f), Disc, lift: 0.0005f);
        // The slightly shrunken beds let the pale disc beneath show through as lines, which mark
        // where the shards belong.
        foreach (var piece in pieces)
            face.Inlay(Paints.Slate.Shaded(0.5f), Outline.Of(Shrunk(piece, 0.02f)));
    }

    /// <summary>
    /// Draws the corners towards their average: a share of 0 changes nothing and 1 would collapse
    /// the piece to a point. It returns a new array, as the same pieces are cut again elsewhere.
    /// </summary>
    private static Vector2[] Shrunk(Vector2[] piece, float share) =>
        Array.ConvertAll(piece, corner => Vector2.Lerp(corner, piece.Aggregate(Vector2.Add) / piece.Length, share));
}
