namespace Lanterndeep.Content.Levels;

/// <summary>
/// The haulage engine and its great rope drum, which wound the trolleys up the haulage way. Set going, it also winds up the gate to the
/// trolley stop. The spot is on the floor under the drum's middle, looking along its axle's far end.
/// </summary>
internal sealed class HaulageEngine
{
    private const float AxleHeight = 2.6f;
    private const float Radius = 1.45f;
    private const float Length = 3.4f;
    private const float SecondsPerTurn = 9;

    private readonly SceneObject _running;

    public HaulageEngine(LevelKit level, Spot spot, Spot ropeOut)
    {
        level.Mine.Draw(m => Frame(m.Within(spot.Matrix), level.Mine.Mood));
        var axle = spot.Up(AxleHeight);
        level.Mine.Draw(m => m.Rope(axle.Moved(0.6f, Radius, 0.4f).Position, ropeOut.Position, sag: 0.3f, radius: 0.045f));
        var drum = level.Add("Rope drum", axle);
        drum.Show(Drum);

        _running = level.Add("Engine running", spot, active: false);
        _running.Play(new Clip(loops: true).Value(
            angle => drum.LocalRotation = axle.Rotation * Angles.Euler(angle, 0, 0), (0, 0), (SecondsPerTurn, -360, Ease.Linear)));
        _running.AddAmbientSound(MechanismSounds.GearsLoop, range: 24);
        _running.AddAmbientSound(WorldSounds.ChainLoop, range: 18);
        var steam = ParticleStyles.Smoke with { Count = 10, Lifetime = 2.5f };
        _running.AddChild("Steam", new Vector3(-3.2f, 3.4f, 0)).Add(new ParticleEmitter { Style = steam, Volume = new Vector3(0.3f, 0.1f, 0.3f) });

        Portrait = new CameraShot(spot.Moved(-5.5f, 1.6f, -7).Position, spot.Moved(-2.5f, 2.6f, -8).Position, axle.Position, 4.5f);
    }

    public CameraShot Portrait { get; }

    public Action Start => () => _running.SetActive(true);

    /// <summary>Centred on its axle, which lies along x; red flanges, dark oak lagging and the rope wound on.</summary>
    private static void Drum(MeshBuilder m)
    {
        var (red, oak) = (Paints.RedEnamel.Glowing(0.08f), Paints.Oak.Glowing(0.06f));
        var barrel = m.Sideways;
        barrel.At(y: -Length / 2).Cylinder(oak, Radius - 0.05f, Length, sides: 16);
        foreach (var end in (float[])[-Length / 2, Length / 2])
        {
            barrel.At(y: end - 0.08f).Cylinder(red, Radius + 0.32f, 0.16f, sides: 20, bevel: 0.03f);
            foreach (var spoke in barrel.At(y: end).Clockwise(8))
                spoke.At(y: 0.4f).Block(Paints.BlackIron, 0.16f, Radius - 0.4f, 0.2f, bevel: 0);
        }

        foreach (var (i, wrap) in barrel.Row(7, y: (Length - 0.5f) / 7).Index())
            wrap.Torus(Paints.Rope.Shaded(i % 2 == 0 ? 1 : 0.85f), Radius + 0.02f, 0.07f, sides: 16, wireSides: 4);
        m.Rod(Paints.Steel, new(-Length / 2 - 0.9f, 0, 0), new(Length / 2 + 1.4f, 0, 0), 0.14f, sides: 10);
        m.At(Length / 2 + 1.1f).Turn(y: 90).Gear(Paints.OldBrass, 0.9f, 20, 0.14f);
    }

    /// <summary>What stands still: stone piers and bearings, the engine with its flywheel, lamps, and the brake.</summary>
    private static void Frame(MeshBuilder m, Mood mood)
    {
        foreach (var x in (float[])[-Length / 2 - 0.55f, Length / 2 + 0.55f])
        {
            var pier = m.At(x);
            pier.Block(mood.StonePaint.Shaded(0.85f), 0.7f, AxleHeight - 0.2f, 1.3f).At(y: AxleHeight - 0.25f).Box(Paints.BlackIron, 0.6f, 0.4f, 0.7f);
            pier.At(0, 1, -0.68f).Add(Lamps.Wall(range: 9));
        }

        m.At(Length / 2 + 2.4f, 0, 0.4f).Turn(y: 90).Add(Machines.PumpEngine());
        m.At(0, 0, -2.2f).Block(Paints.DarkOak, 4.6f, 0.3f, 0.3f).At(y: 0.3f).Block(Paints.GreenEnamel.Shaded(0.7f), 4.4f, 0.9f, 0.12f);
        m.At(-Length / 2 - 1.5f, 0, -1.1f).Rod(Paints.Steel, Vector3.Zero, new(0.3f, 1.7f, 0.2f), 0.05f)
            .At(0.3f, 1.7f, 0.2f).Knob(0.09f);
        m.At(0, AxleHeight + Radius + 1.8f, -1.2f).Add(Lamps.Hanging(0.5f, range: 12));
        m.At(0, 1.4f, -3.4f).Lamp(Lamps.OilLight, range: 9, intensity: 0.7f);
    }
}
