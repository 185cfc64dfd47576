/*
 * Sets up small scenes that exercise the renderer and captures each from one or more views.
 * Surfaces and Metalwork show a single subject in the studio, while Outdoors and Lantern open a
 * whole scene and place the camera themselves. Dial and Square supply the engraved picture and the
 * flat mesh that Metalwork lays over its plate.
 */
using SkiaSharp;

namespace Lanterndeep.Workbench;

/// <summary>The renderer's own swatches: every surface, effect and kind of light.</summary>
public sealed class ShadingShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        new("surfaces", Surfaces),
        new("metalwork", Metalwork) { IsBenchmark = true },
        new("outdoors", Outdoors),
        new("lantern", Lantern) { IsBenchmark = true },
    ];

    private static void Surfaces(Shoot shoot)
    {
        Paint[] paints = [Paints.Rock, Paints.Stone, Paints.Oak, Paints.Canvas, Paints.Iron, Paints.Steel, Paints.Brass, Paints.Crystal];
        shoot.InStudio(subject => subject.Show(m =>
        {
            foreach (var (index, paint) in paints.Index())
            {
                // Lays the eight paints out in two rows of four, 1.7 apart: index 5, Steel, goes
                // to column 1 of row 1, at x 1.7 and y -1.7.
                var place = m.At(index % 4 * 1.7f, -(index / 4) * 1.7f, 0);
                place.Box(paint, 1.5f, 1.5f, 0.2f);
                place.At(0.3f, -0.3f, -0.4f).Sphere(paint, 0.35f, 24);
            }
        }), yaw: 10, pitch: 5);
        shoot.Capture();
    }

    private static void Metalwork(Shoot shoot)
    {
        // The subject is kept so that the second picture can frame the same model from another
        // angle without building it again.
        var subject = shoot.InStudio(subject =>
        {
            subject.Add(new CloseUpShadows());
            subject.Show(m =>
            {
                m.At(0, 0.375f, 0.05f).Planks(Paints.DarkOak, 1.3f, 0.75f, 0.04f, 5);
                m.At(y: 0.375f).Box(Paints.OldBrass, 1.1f, 0.6f, 0.03f);
                m.At(0, 0.375f, -0.015f).Rivets(Paints.Steel, 1.03f, 0.53f);
                m.At(0.16f, 0.45f, -0.04f).Gear(Paints.Brass, 0.15f, 16, 0.03f);
                m.At(0.37f, 0.29f, -0.04f).Gear(Paints.Iron, 0.12f, 12, 0.03f);
                m.At(-0.27f, 0.375f, -0.015f).Facing.Torus(Paints.Brass, 0.21f, 0.018f, 40, 10);
            });
            // Shares its centre with the brass ring and lies 0.005 nearer the viewer. The ticks
            // reach 232 of 512 pixels from the middle, which on a 0.4 square is about 0.18, so
            // they stay inside the ring's radius of 0.21.
            var dial = subject.AddChild("Dial", new Vector3(-0.27f, 0.375f, -0.02f));
            dial.Add(new MeshView { Mesh = Square(0.4f), Material = new Material { Picture = Dial(), IsDecal = true } });
        }, yaw: 0, pitch: 0);
        shoot.Capture("square on");
        shoot.Frame(subject, yaw: 35, pitch: 20);
        shoot.Capture("aslant");
    }

    private static void Outdoors(Shoot shoot)
    {
        ParticleStyle[] styles = [ParticleStyles.Fire, ParticleStyles.Smoke, ParticleStyles.Sparks, ParticleStyles.Debris, ParticleStyles.Gas];
        shoot.Sim.Open(scene =>
        {
            scene.Add("Air").Add(new Atmosphere { Sky = new Sky(), FogColor = Color.Hex(0x3A3450) });
            var ground = scene.Add("Ground");
            ground.Show(m =>
            {
                // A box one unit high centred at -0.5 has its top at 0, where the other objects
                // stand. The water's top is 0.1 lower, and both boxes end at z 4, so they meet
                // without overlapping.
                m.At(y: -0.5f).Box(new Paint(0x5A4C3C, Surface.Earth), 14, 1, 8);
                m.At(0, -0.6f, 14).Box(new Paint(0x24586A, Surface.Water), 40, 1, 20);
            });
            ground.Add(new GroundLine { Points = { new(-1, 0, -4), new(-1, 0, -1.5f), new(3, 0, -1) }, ShowsArrows = true });
            scene.Add("Lamp", new Vector3(-3, 0, -1)).Show(Lamps.Standing(), shines: true);
            scene.Add("Crystals", new Vector3(2, 0, -2)).Show(Rocks.Crystals(), shines: true);
            scene.Add("Shadow", new Vector3(0.3f, 0, -2.2f)).Add(new BlobShadow());
            // Spreads the five emitters 1.8 apart, from x -3 to x 4.2.
            foreach (var (index, style) in styles.Index())
                scene.Add("Particles", new Vector3(index * 1.8f - 3, 0.2f, 1)).Add(new ParticleEmitter { Style = style });
        });
        // Gives the emitters 21 frames at 60 a second, so that there are particles to see.
        shoot.Sim.Pass(0.35f);
        shoot.Look(new Vector3(0, 1.7f, -5.5f), new Vector3(0, 1.2f, 0));
        shoot.Capture();
    }

    private static void Lantern(Shoot shoot)
    {
        // Assigned inside the callback, which Open runs before it returns, so the camera below can
        // rely on it.
        Spot stand = default;
        shoot.Sim.Open(scene =>
        {
            stand = SampleMine.Build(scene).Mine.Spot('2', Compass.East).Back(5);
            var body = scene.Add("Miner", stand.Position);
            body.Rotation = Angles.Yaw(stand.Yaw);
            Miner.Build(body).Lantern.SetActive(true);
        });
        var camera = shoot.Look(stand.Moved(0.5f, 2, -3).Position, stand.Up(1.3f).Position);
        shoot.Sim.Pass(2);
        shoot.Capture();
        Screen.QualityLevel = 2;
        shoot.Capture("cheapest");
        // Leaves the cheapest level again, so that the night vision picture is not taken with it.
        Screen.QualityLevel = 0;
        camera.NightVision = true;
        shoot.Capture("night vision");
    }

    private static SurfacePicture Dial() => new(512, 512, canvas =>
    {
        using var ink = new SKPaint { Color = new SKColor(0xE0201408), IsAntialias = true, StrokeWidth = 9 };
        // Turns the canvas about its centre instead of working out end points: 24 steps of 15
        // degrees make the full circle. Every third tick is 86 pixels long and the others 36,
        // which puts a long one at each 45 degrees.
        for (var tick = 0; tick < 24; tick++)
        {
            canvas.DrawLine(256, 24, 256, tick % 3 == 0 ? 110 : 60, ink);
            canvas.RotateDegrees(15, 256, 256);
        }
    })
    { IsEngraved = true };

    /// <summary>
    /// Makes a square centred on the origin that faces -Z, the side the studio views it from.
    /// </summary>
    private static Mesh Square(float side)
    {
        // The corners serve both as texture coordinates and, shifted by a half and scaled, as
        // positions: with side 0.4, (0, 1) lands at (-0.2, 0.2). The triangles rely on this order,
        // sharing the diagonal from corner 0 to corner 2 and winding the same way.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = corners.Select(uv => new Vertex
        {
            Position = new Vector3((uv - new Vector2(0.5f)) * side, 0),
            Normal = -Vector3.UnitZ,
            Uv = uv,
            Albedo = Color.White,
        });
        return new Mesh([.. vertices], [0, 1, 2, 0, 2, 3]);
    }
}
