/*
 * Builds a bridge from a BridgePlan, the same plan that the hints and the lens read, so they agree
 * on which planks hold. AddPlankBridge places the scenery and walkway, makes a StepsOnBridge with
 * two planks and a camera for each row, and hands the rows to a BridgeControl. A bar blocks the
 * near end until the control's set-out event lifts it. Station comes last and adds the bridge to
 * the level's route, so a lens for it should be added earlier.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Devices;

/// <summary>A hanging bridge of paired planks, each with its sign. One of each pair holds; once crossed, they all do.</summary>
public static class PlankBridge
{
    private const float StandBack = 1.3f;
    private const float Thickness = 0.12f;
    /// <summary>
    /// The bridge is 2 * 1.2 + 0.14 = 2.54 wide, so the cables hang 1.52 to either side of its
    /// middle. The bar and its blocker are measured from this too.
    /// </summary>
    private const float CableX = BridgePlan.Width / 2 + 0.25f;
    private const float PylonHeight = 2.6f;
    private const float BarHeight = 0.6f;

    /// <summary>Covers the walk from the edge of the volume to the stand point.</summary>
    private const float ApproachSeconds = 1;

    /// <summary>How far the first-person view dips, to hold both the next row and the far side.</summary>
    private const float Dip = 17;

    /// <summary>Show its safe planks first, with <see cref="KeepersLens.AddKeepersLens"/>. Both ends need 3 m of floor.</summary>
    public static Puzzle AddPlankBridge(this LevelKit level, string name, BridgePlan plan)
    {
        level.Mine.Place(Suspension(plan.Length, plan.Rows.Count), plan.Brink);
        level.Mine.Walkway(plan.Brink, plan.Length, BridgePlan.Width);

        Material[] materials = [new(), new() { EmissionColor = Color.Hex(0x382408) }];
        List<StepsOnBridge> rows = [.. plan.Rows.Select((row, index) => AddRow(level, plan, row.Left, row.Right, index))];
        var root = level.Add(name, plan.Brink.Back(StandBack));

        // So far off that the view keeps its direction all the way across.
        var aim = root.AddChild("Aim", Angles.Euler(Dip, 0, 0).Rotate(Vector3.UnitZ) * 500);
        // The node is turned by the same dip as its direction from the root, so its position and
        // rotation agree. Walking 10 m changes the direction to a point 500 m off by about a third
        // of a degree.
        aim.LocalEulerAngles = new Vector3(Dip, 0, 0);

        var camera = level.Add("Bridge camera", rows[0].CameraPos.Position, active: false);
        camera.Rotation = rows[0].CameraPos.Rotation;
        var control = new BridgeControl
        {
            ListOfSteps = rows,
            Mats = materials,
            WhereToMoveEnd = level.Add("Far end", plan.Brink.Ahead(plan.Length + 0.6f)),
            TimeToMoveChar = ApproachSeconds,
            AudioClick = root.AddSounds(WorldSounds.PlankBreak, MechanismSounds.Chime),
            Aim = aim,
            AimFPS = aim,
            HintAllCompleted = new() { PapperDescription = [.. plan.SafePlanks.Select(plank => level.AddSafeGlow(plan, plank))] },
        };

        var bar = AddBar(level, plan);
        var lift = root.AddSound(WorldSounds.Chain);
        control.CallOnSetOut += lift.Play + (Action)(() => LiftBar(bar, seconds: 0.45f));
        // The second action is for a level loaded with the bridge already crossed: the bar then
        // goes up in no time, with no chain to hear.
        control.CallOnEnd += level.Outcome(root.AddSound(MechanismSounds.Solved).Play, () => LiftBar(bar, seconds: 0));
        foreach (var plank in rows.SelectMany(row => new[] { row.First, row.Second }))
            control.CallOnEnd += () => plank.TableWalk.Get<MeshView>().Material = materials[1];
        return new Puzzle(level, level.Station(root, control, camera, new Vector3(BridgePlan.Width, 2, 0.8f)), clue: null);
    }

    /// <summary>The left button leads onto the second plank and shows the first one's picture, so each plank carries its neighbour's.</summary>
    private static StepsOnBridge AddRow(LevelKit level, BridgePlan plan, BridgePlan.Plank left, BridgePlan.Plank right, int index)
    {
        // For row n the camera stands 3.7 m before n * Pitch and looks 1.3 m past it, so from row
        // to row it moves on by one Pitch and keeps its slant.
        var camera = level.Add("Row camera", plan.Brink.Moved(0, 4.4f, index * plan.Pitch - 3.7f));
        camera.LookAt(plan.Brink.Moved(0, 0.5f, index * plan.Pitch + 1.3f).Position);
        // In the first row the Moon plank on the right is passed first, with the Sun's picture,
        // and the Sun plank second, with the Moon's.
        return new StepsOnBridge(AddPlank(right, ButtonPicture(left.Sign)), AddPlank(left, ButtonPicture(right.Sign)), camera);

        BridgeStep AddPlank(BridgePlan.Plank plank, Sprite picture)
        {
            var place = level.Add($"Plank {plank.Sign}", plank.Middle);
            var boards = place.AddChild("Boards");
            boards.Tag = "Wood";
            boards.Show(m => Boards(m, plan.PlankLength, plank.Sign), seed: (int)plank.Sign);
            var size = new Vector3(BridgePlan.PlankWidth, Thickness, plan.PlankLength);
            // Centred half its thickness down, so that the top of the box is level with the
            // plank's origin and the walkway's brink.
            boards.Add(new BoxCollider { Size = size, Center = -Vector3.UnitY * Thickness / 2 });
            return new BridgeStep(picture, place, boards, plank.Holds);
        }
    }

    private static Sprite ButtonPicture(Symbol sign) => new(128, 128, canvas =>
    {
        // The sign is drawn about the origin, hence the move to the middle. At 116 of 128 pixels
        // it keeps a margin of 6 all round.
        using var shape = Engraving.Of(sign).ToPath(116);
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(64, 64);
        canvas.DrawPath(shape, brush);
    });

    private static SceneObject AddBar(LevelKit level, BridgePlan plan)
    {
        var bar = level.Add("Bridge bar", plan.Brink.Back(0.25f));
        // LiftBar finds the blocker as child 0 and the pole as child 1, so these two must be added
        // first and in this order.
        bar.AddChild("Blocker").AddBlocker(new Vector3(2 * CableX, 2, 0.1f));
        // The origin is the pole's left end, at 0.3 - 1.52 = -1.22, so that a turn swings the pole
        // up like a gate instead of spinning it about its middle.
        bar.AddChild("Pole", new Vector3(0.3f - CableX, BarHeight, -0.2f)).Show(m =>
        {
            var length = 2 * CableX - 0.5f;
            m.Sideways.Cylinder(Paints.DarkOak, 0.035f, length).Sphere(Paints.Brass, 0.1f);
            foreach (var band in m.At(x: length / 2).Row(5, x: length / 5))
                band.Sideways.Ring(Paints.Brass, 0.02f, 0.045f, 0.1f, sides: 10);
        });
        return bar;
    }

    private static void LiftBar(SceneObject bar, float seconds)
    {
        // The way is open at once, while the pole is still on its way up.
        bar.Children[0].SetActive(false);
        Tweens.RotateLocal(bar.Children[1], Angles.Euler(0, 0, 88), seconds).Eased(Ease.OutSine);
    }

    private static void Boards(MeshBuilder m, float length, Symbol sign)
    {
        m.At(y: -0.04f).Flat.Planks(Paints.Oak, BridgePlan.PlankWidth, length, 0.08f, count: 3);
        foreach (var strap in m.Row(2, z: length - 0.35f))
            strap.At(y: -0.05f).Box(Paints.Verdigris, BridgePlan.PlankWidth + 0.02f, 0.12f, 0.11f, bevel: 0);

        var plate = m.Flat.Scale(1, BridgePlan.SignStretch, 1).Inlay(Paints.Brass, Outline.Circle(0.5f, 20), lift: 0.01f).At(z: -0.014f);
        plate.Inlay(Paints.Slate.Shaded(0.5f), Outline.Circle(0.45f, 20), lift: 0.004f)
            .At(z: -0.008f).Inscribe(Paints.Lettering.Glowing(0.6f), sign, 0.68f);
    }

    /// <summary>
    /// Length and row count are the cache key because the shape depends on nothing else that
    /// varies. A new parameter must join the key, or bridges that differ in it would share one
    /// model.
    /// </summary>
    private static Model Suspension(float length, int rows) => Model.Cached((length, rows), 0, m =>
    {
        foreach (var side in m.At(z: length / 2).BothSides())
        {
            var line = side.At(x: CableX).Solid(0.3f, 2, length);
            var cable = Curves.Slack(new(0, PylonHeight - 0.4f, -length / 2), new(0, PylonHeight - 0.4f, length / 2), 1.2f, 2 * rows);
            line.Tube(Paints.OldBrass, cable, 0.045f, sides: 4).At(-0.1f, -0.14f).Box(Paints.DarkOak, 0.2f, 0.26f, length);
            foreach (var hanger in cable[1..^1])
                line.Rod(Paints.Verdigris, hanger with { X = -0.1f, Y = 0 }, hanger, 0.018f, sides: 4);
            // The slice leaves out the cable's ends, which meet the pylons. The index counts
            // within the slice, so the first, fifth and ninth inner points get a lamp.
            foreach (var lamp in cable[1..^1].Where((_, index) => index % 4 == 0))
                line.At(lamp).At(y: 0.05f).Crystal(Paints.Amber, 0.07f, 0.3f).At(y: 0.3f).Lamp(Lamps.OilLight, 6, 0.6f, halo: 0.45f);
            foreach (var end in line.FrontAndBack())
                Pylon(end.At(0.15f, 0, length / 2 + 0.35f));
        }
    });

    private static void Pylon(MeshBuilder m)
    {
        // Three metres of stone from 2.5 below the floor end at 0.5, where the pier begins.
        m.Solid(0.7f, PylonHeight, 0.7f).At(y: -2.5f).Block(Paints.Stone, 0.95f, 3, 0.95f);
        m.At(y: 0.5f).Pier(Paints.Stone, 0.5f, PylonHeight - 0.5f, 0.5f);
        var top = m.At(y: PylonHeight).Block(Paints.Stone, 0.68f, 0.16f, 0.68f).At(y: 0.16f);
        top.Lathe(Paints.OldBrass, [(0.12f, 0), (0.3f, 0.2f), (0, 0.15f)], sides: 8).At(y: 0.12f).Crystal(Paints.Amber, 0.13f, 0.65f);
        top.At(y: 0.6f).Lamp(Lamps.OilLight, 9, 0.8f, halo: 0.9f, clearance: 1);
    }
}
