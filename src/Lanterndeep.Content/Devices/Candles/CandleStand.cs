/*
 * Builds a board where a burning taper is dragged to one of several candles. AddCandles checks its
 * arguments, draws the stand, and makes the taper, the clue and a CandleControl; AddCandle then
 * gives that control a trigger for each wick, with the objects that lighting it enables. For the
 * good candle that is a flame; for the others it is a flame and a spark that runs down the fuse.
 * The blast is prepared in advance and hidden, and runs when the control raises CallOnBlast. The
 * drawing and the triggers take their positions from the same constants, so move them there.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>
/// A row of candles in brass holders over a powder charge, each with its fuse, and a lit taper to light one. Only one candle's fuse
/// is dead: the level must show which with the clue, for lighting any other sets off the charge and kills.
/// </summary>
public static class CandleStand
{
    private const float Width = 1.5f;
    private const float Height = 0.88f;
    private const float Spacing = 0.24f;
    private const float RowX = 0.12f;
    private const float TaperX = -0.56f;
    private const float ShelfY = -0.08f;
    private const float CandleZ = -0.11f;
    private const float CandleHeight = 0.19f;
    private const float CandleRadius = 0.026f;
    private const float HolderHeight = 0.06f;
    private const float TaperLength = 0.3f;
    private const float TaperZ = -0.17f;
    private const float ChargeY = -0.31f;
    /// <summary>
    /// Given both to the control and to the sparks, so that the spark's run and the control's own
    /// delay have the same length.
    /// </summary>
    private const float FuseSeconds = 1.4f;

    /// <summary>
    /// The order gives candle i its mark, on the board as in the clue, and the length is the most
    /// candles that AddCandles accepts.
    /// </summary>
    private static readonly Symbol[] Marks = [Symbol.Sun, Symbol.Moon, Symbol.Star, Symbol.Bell, Symbol.Leaf];
    /// <summary>
    /// The top of the wax: -0.08 + 0.06 + 0.19 = 0.17. Flames, triggers and the hint all aim here.
    /// </summary>
    private static readonly float WickY = ShelfY + HolderHeight + CandleHeight;
    private static readonly Paint Fuse = Paints.Rope.Colored(0x3A2E26);
    private static readonly Paint Charge = Paints.RedEnamel.Shaded(0.8f);

    /// <summary>From 2 to 5 <paramref name="candles"/>, marked with a sun, a moon, a star, a bell and a leaf; <paramref name="good"/> counts from 0.</summary>
    public static Puzzle AddCandles(this LevelKit level, string name, Site site, int candles = 4, int good = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(candles, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(candles, Marks.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(good);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(good, candles);

        // Centres the row on RowX. Four candles lie at -0.24, 0, 0.24 and 0.48; five reach from
        // -0.36 to 0.6, still clear of the taper at -0.56. The 2f matters, since whole-number
        // division would put an even row off centre.
        var places = Enumerable.Range(0, candles).Select(i => RowX + Spacing * (i - (candles - 1) / 2f)).ToArray();
        var mount = new DeviceMount(level, name, site, new Framing(Width, Height, Above: 1.3f));
        mount.Panel.Show(m => Stand(m, places));
        mount.AddLamp(new Vector3(0.62f, 0.3f, -Casework.FaceDepth));
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));

        var taper = DeviceMount.AddPiece(face, "Taper", new Vector3(TaperX, ShelfY + 0.05f + TaperLength / 2, TaperZ),
            new Vector3(0.07f, TaperLength * 0.6f, 0.08f));
        // The box is 0.18 tall and moved up by 0.06, so it spans -0.03 to 0.15 about the taper's
        // middle: its upper part, up to the tip, and not the end in the socket.
        taper.Get<BoxCollider>().Center = new Vector3(0, TaperLength * 0.2f, 0);
        taper.Show(Taper);
        AddFlame(taper, new Vector3(0, TaperLength / 2, 0), 1).AddAmbientSound(WorldSounds.FireLoop, volume: 0.4f);

        var clue = new Clue(0.62f, 0.3f, (m, paint) =>
        {
            m.At(x: -0.17f).Inscribe(paint, Symbol.Flame, 0.26f);
            m.Turn(z: -90).Inscribe(paint, Symbol.Arrow, 0.14f);
            m.At(x: 0.17f).Inscribe(paint, Marks[good], 0.26f);
        });
        var paper = mount.AddHintPaper(clue);
        var wick = new Vector3(places[good], WickY, CandleZ - 0.04f);
        // The taper is a child of the face, so its local position and the wick can be subtracted
        // directly. With four candles and good = 0, the finger starts at (-0.56, 0.29, -0.21) and
        // moves by (0.32, -0.12, 0.06).
        var flameTip = taper.LocalPosition + new Vector3(0, TaperLength / 2 + 0.02f, -0.04f);
        var control = new CandleControl
        {
            DragObj = taper,
            FuseSeconds = FuseSeconds,
            HintAllCompleted =
            {
                PapperDescription = { paper },
                Fingers = { face.AddFinger(flameTip, 0.12f, wick - flameTip) },
            },
        };

        // AddCandle also appends to control.Candles, so ToList is needed to run it for the whole
        // row now, in row order; a lazy query would leave the control without triggers. The index
        // of a flame is that of its candle.
        var flames = places.Select((x, i) => AddCandle(face, control, new Vector3(x, WickY, CandleZ), i == good)).ToList();
        control.CallOnBlast += AddBlast(mount, level);
        // In play the trigger has already lit the good flame, so there is nothing to add. On
        // loading, ShowBurning shows it without the flare and hiss of Kindling.
        control.CallOnEnd += level.Outcome(played: null, loaded: flames[good].ShowBurning);
        return mount.Finish(control, clue);
    }

    /// <summary>A candle's flame, hidden until it lights, and the wick that lights it.</summary>
    private static Kindling AddCandle(SceneObject face, CandleControl control, Vector3 wick, bool good)
    {
        var flame = AddFlame(face, wick, 0.8f);
        flame.Add(new Kindling { Catch = face.AddSound(WorldSounds.Ignite, volume: 0.6f) });
        flame.SetActive(false);

        var volume = face.AddChild("Wick", wick);
        volume.AddSensor(new Vector3(0.1f, 0.12f, 0.2f));
        var candle = volume.Add(new CandleTrigger { CandleCntl = control, Good = good, WhatEnable = { flame } });
        // The good candle gets no spark, which is all that makes its fuse dead. A spark starts
        // hidden because FuseSpark begins its run on being enabled, which the trigger does through
        // WhatEnable.
        if (!good)
        {
            var spark = AddFlame(face, FuseOf(wick.X)[0], 1);
            spark.Add(new FuseSpark { Path = FuseOf(wick.X), Seconds = FuseSeconds });
            spark.AddAmbientSound(WorldSounds.FuseLoop);
            spark.SetActive(false);
            candle.WhatEnable.Add(spark);
        }

        control.Candles.Add(candle);
        return flame.Get<Kindling>();
    }

    /// <summary>A living flame with its glow and light; <paramref name="size"/> 1 is the taper's.</summary>
    private static SceneObject AddFlame(SceneObject parent, Vector3 position, float size)
    {
        var flame = parent.AddVisible("Flame", position);
        flame.Show(m => m.Scale(size).Flame());
        flame.Add(new Halo { Color = Lamps.OilLight, Radius = 0.2f * size, Flicker = 0.35f });
        flame.AddChild("Light", new Vector3(0, 0.03f, -0.08f))
            .Add(new Light { Color = Lamps.OilLight, Intensity = 0.9f * size, Range = 1.4f * size });
        return flame;
    }

    private static void Flame(this MeshBuilder m)
    {
        // A white heart low down, in a taller orange tongue.
        m.Lathe(Paints.LampGlass, [(0, 0), (0.008f, 0.005f), (0.01f, 0.014f), (0.006f, 0.026f), (0, 0.034f)], sides: 8);
        foreach (var tongue in m.Around(3, 0.003f))
        {
            tongue.Crooked(6).Lathe(Paints.Flame.Glowing(0.75f),
                [(0, 0.012f), (0.008f, 0.02f), (0.0095f, 0.032f), (0.005f, 0.052f), (0, 0.08f)], sides: 6);
        }

        m.At(y: 0.02f).Effect(ModelEffectKind.Fire, 0.05f);
    }

    /// <summary>Flash, shake and roar. What follows is the character's death.</summary>
    private static Action AddBlast(DeviceMount mount, LevelKit level)
    {
        // Everything is built now and kept hidden or at zero intensity; the returned action merely
        // switches it on. The ruin is a separate object from the fire, so it stays as the glare
        // fades.
        var fire = mount.Panel.AddVisible("Blast", new Vector3(RowX, ChargeY, -0.3f), active: false);
        var glare = fire.Add(new Halo { Color = Color.Hex(0xFFD8A0), Radius = 0.1f });
        var light = fire.Add(new Light { Color = Lamps.FireLight, Intensity = 0, Range = 7 });
        var roar = mount.Root.AddSound(WorldSounds.Blast);
        var ruin = mount.Panel.AddVisible("Ruin", new Vector3(RowX, ChargeY, -Casework.FaceDepth), active: false);
        ruin.Show(Ruin);
        ruin.AddChild("Light", new Vector3(0, 0.1f, -0.25f)).Add(new Light { Color = Lamps.FireLight, Intensity = 1.2f, Range = 2.5f });

        var white = mount.Camera.AddChild("Flash", active: false);
        var flash = white.AddOverlay("Flash", CanvasOrder.Controls).AddPicture(null, Place.Fill(), Color.Hex(0xFFF0D8));
        flash.Stretches = true;
        flash.Playing(new Clip().Fade(flash.Widget, (0, 1), (0.15f, 0.95f), (1.6f, 0)));

        var shaker = mount.Camera.Get<Viewpoint>().Shakeable().Object.Get<CameraShaker>();
        return () =>
        {
            fire.SetActive(true);
            white.SetActive(true);
            ruin.SetActive(true);
            Tweens.Value(fire, 0, 1, 1.8f, t =>
            {
                // Rises steeply, then dies away. The peak is at t = 1/12, or 0.15 seconds, with
                // (11/12)² = 0.84, giving a radius of about 2.1 and an intensity of about 7.6; at
                // t = 0.5 it is down to 0.25, and at 1 to zero.
                var burst = MathF.Min(1, t * 12) * (1 - t) * (1 - t);
                glare.Radius = 0.1f + 2.4f * burst;
                light.Intensity = 9 * burst;
            });
            roar.Play();
            shaker.CallShake(true);
            level.Parts.Rig.Shake();
        };
    }

    /// <summary>What the blast leaves: the charge box burst and burning, and soot up the board.</summary>
    private static void Ruin(MeshBuilder m)
    {
        m.At(y: 0.1f, z: -0.002f).Scale(1.6f, 0.6f, 1).Inlay(Paints.Coal.Shaded(0.4f), Outline.Circle(0.36f, 18));
        m.At(z: -0.125f).Inlay(Paints.Coal.Shaded(0.3f), Outline.Rectangle(0.94f, 0.08f, 0.01f));
        m.At(y: 0.045f, z: -0.06f).Box(Paints.Ember, 0.9f, 0.012f, 0.08f);
        foreach (var fire in m.At(y: 0.05f, z: -0.06f).Row(9, x: 0.1f))
            fire.Crooked(14).Scale(m.Between(1.4f, 2.2f)).Flame();
    }

    /// <summary>A fuse, from the foot of a candle's holder down into the charge.</summary>
    private static Vector3[] FuseOf(float x) =>
        Curves.Through([new(x, ShelfY - 0.02f, -0.06f), new(x + 0.05f, ShelfY - 0.1f, -0.03f), new(x, ChargeY + 0.05f, -0.06f)]);

    private static void Stand(MeshBuilder m, float[] places)
    {
        var face = m.Case(Width, Height, Paints.DarkOak.Shaded(0.7f));

        // The charge: a red iron box of powder across the foot of the board, with its warning.
        var box = face.At(RowX, ChargeY);
        box.At(z: -0.06f).Box(Charge, 1.02f, 0.1f, 0.12f);
        box.At(z: -0.121f).Rivets(Paints.BlackIron, 0.98f, 0.07f, 0.01f);
        foreach (var sign in box.At(z: -0.122f).Row(2, x: 0.84f))
            sign.Inscribe(Paints.Lettering, Symbol.Flame, 0.07f);
        box.At(z: -0.122f).Inscribe(Paints.Lettering, Symbol.Skull, 0.07f);

        // The shelf and its holders, each with its candle and its mark.
        face.At(RowX, ShelfY, -0.08f).Box(Paints.Oak, 1.1f, 0.03f, 0.16f);
        foreach (var (i, x) in places.Index())
        {
            // Half the shelf's thickness of 0.03 up, so the holder stands on the shelf. The same
            // 0.015 is taken off its height below, which puts the candle's foot at ShelfY +
            // HolderHeight, as WickY assumes.
            var holder = face.At(x, ShelfY + 0.015f, CandleZ);
            holder.Lathe(Paints.Brass, [(0, 0), (0.055f, 0), (0.058f, 0.008f), (0.05f, 0.012f), (0.014f, 0.016f), (0.012f, 0.04f),
                (0.034f, 0.046f), (0.036f, HolderHeight - 0.015f), (0, HolderHeight - 0.015f)], sides: 16);
            holder.At(y: HolderHeight - 0.015f).UnlitCandle(CandleHeight, CandleRadius);
            face.At(x, ShelfY - 0.11f, -0.004f).Emboss(Paints.OldBrass, Outline.Circle(0.045f, 20), 0.008f, 0.002f)
                .At(z: -0.008f).Inscribe(Paints.Ink, Marks[i], 0.06f);
            // Drawn alike for the good candle, so the board does not give the answer away. FuseOf
            // also gives the spark its path, which keeps it on the rope.
            face.Tube(Fuse, FuseOf(x), 0.008f);
        }

        // The taper's holder, a tall brass socket at the left.
        face.At(TaperX, ShelfY + 0.015f, TaperZ).Lathe(Paints.Brass, [(0, 0), (0.05f, 0), (0.052f, 0.01f), (0.012f, 0.02f),
            (0.012f, 0.07f), (0.02f, 0.075f), (0.02f, 0.095f), (0, 0.095f)], sides: 14);
        face.At(TaperX, ShelfY - 0.11f, -0.004f).Emboss(Paints.OldBrass, Outline.Circle(0.045f, 20), 0.008f, 0.002f)
            .At(z: -0.008f).Inscribe(Paints.Ink, Symbol.Flame, 0.06f);
    }

    /// <summary>An unlit candle, its wick standing black out of the wax, which has run down it in earlier burnings.</summary>
    private static MeshBuilder UnlitCandle(this MeshBuilder m, float height, float radius)
    {
        m.Lathe(Paints.Wax, [(radius * 1.1f, 0), (radius, height * 0.2f), (radius, height - 0.006f), (radius * 0.85f, height), (0, height - 0.003f)],
            sides: 14);
        foreach (var (i, side) in m.Around(5, radius).Index())
        {
            // The remainders 0, 2, 4, 1, 3 make runs of 0.02, 0.044, 0.068, 0.032 and 0.056,
            // uneven but the same on every candle. The sphere is 0.012 across, so scaling by run /
            // 0.012 stretches it to that length, with its top just under the rim.
            var run = 0.02f + 0.012f * (i * 7 % 5);
            side.At(y: height - 0.004f - run / 2).Scale(1, run / 0.012f, 0.7f).Sphere(Paints.Wax.Shaded(1.04f), 0.006f, sides: 6);
        }

        return m.At(y: height - 0.004f).Cylinder(Paints.Ink, 0.0025f, 0.016f, sides: 4);
    }

    /// <summary>
    /// Built about its middle, so the tip is at TaperLength / 2, where AddCandles puts the flame.
    /// </summary>
    private static void Taper(MeshBuilder m) =>
        m.At(y: -TaperLength / 2).Lathe(Paints.Wax.Colored(0xC89868), [(0.011f, 0), (0.011f, 0.06f), (0.008f, TaperLength - 0.012f),
            (0.004f, TaperLength), (0, TaperLength)], sides: 10);
}
