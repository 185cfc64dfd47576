namespace Lanterndeep.Content.Levels;

/// <summary>Checkpoints and the finish. Each lies across a passage, on a mark that runs from wall to wall.</summary>
public static class Checkpoints
{
    private const float PostInset = 0.3f;
    private const float CrystalHeight = 1.52f;

    private static readonly Color Unlit = Color.Hex(0x06141C);
    private static readonly Color Lit = Color.Hex(0x3FE8B0);

    extension(LevelKit level)
    {
        /// <summary>The first of a level is free; each later one costs health unless made <paramref name="free"/>, so put a meal before it.</summary>
        public CheckPointScript Checkpoint(char mark, bool free = false)
        {
            var area = level.Mine.Area(mark);
            var checkpoint = level.Cross(area, new CheckPointScript { Checkpoint = level.Section, IsFree = free, Colors = [Unlit, Lit] });
            var toWall = area.Size.X >= area.Size.Z ? Vector3.UnitX * (area.Size.X / 2 - PostInset) : Vector3.UnitZ * (area.Size.Z / 2 - PostInset);
            level.Mine.Place(Post(), checkpoint.Object.Position + toWall);

            var crystal = checkpoint.Object.AddVisible("Crystal", toWall with { Y = CrystalHeight });
            crystal.Show(m => m.Lathe(Paints.Crystal.Shaded(0.6f).Glowing(0.15f), [(0, -0.17f), (0.085f, 0), (0, 0.2f)], sides: 6, faceted: true));
            var glow = crystal.AddGlint(Lit * 0.7f, radius: 0.8f);
            glow.SetActive(false);
            var chime = crystal.AddSound(WorldSounds.Checkpoint);
            checkpoint.CallOnTutorial += () => glow.SetActive(true);
            checkpoint.CallOnReached += () => glow.SetActive(true);
            checkpoint.CallOnReached += chime.Play;
            return checkpoint;
        }

        /// <summary>The end of the level: a lit stair-head in the wall nearest to the mark, which should lie against the end of its passage.</summary>
        public CheckPointScript Finish(char mark, Compass? side = null)
        {
            level.Mine.Place(WayDown(), level.Mine.Wall(mark, side, lit: false));
            return level.Goal(mark);
        }

        /// <summary>An end of the level that needs no stair-head.</summary>
        public CheckPointScript Goal(char mark) =>
            level.Cross(level.Mine.Area(mark), new CheckPointScript { Checkpoint = level.Section, FinishedLevel = true });

        private CheckPointScript Cross(Bounds area, CheckPointScript checkpoint)
        {
            level.Zone(checkpoint.FinishedLevel ? "Finish" : $"Waystone {level.Section}", area).Add(checkpoint);
            level.Route.Steps.Add(new Reach(checkpoint));
            level.Section++;
            return checkpoint;
        }
    }

    /// <summary>An arch with ever smaller and brighter arches inside it, which reads as a passage that runs down towards a light.</summary>
    private static Model WayDown() => Model.Cached(m =>
    {
        // Many close steps, so that the light deepens smoothly rather than in bands.
        const int Depths = 18;
        const float Innermost = 0.3f;
        var (dim, bright) = (new Paint(0x8A4A1C, Surface.Plain, glow: 0.5f, variation: 0), new Paint(0xFFF4D0, Surface.Plain, glow: 1.2f, variation: 0));
        for (var i = 0; i < Depths; i++)
        {
            var far = i / (Depths - 1f);
            var scale = MathF.Pow(Innermost, far);
            m.At(0, 0.45f * far, -0.07f).Scale(scale).Inlay(dim.Toward(bright, far * far), Arch(0.8f), lift: 0.002f * (i + 1) / scale);
        }

        m.Emboss(Paints.Stone, Arch(1.02f).Without(Arch(0.8f)), 0.3f, 0.03f).Emboss(Paints.OldBrass, Arch(0.83f).Without(Arch(0.76f)), 0.33f, 0.01f);
        m.At(0, 2.3f, -0.3f).Emboss(Paints.Stone, Outline.Mirrored((0.2f, 0.22f), (0.14f, -0.16f)), 0.06f, 0.015f)
            .At(0, 0.03f, -0.06f).Engrave(Paints.Lettering, Symbol.Lamp, 0.26f);
        m.At(0, 1.1f, -0.7f).Lamp(Lamps.OilLight, range: 8, intensity: 0.9f, halo: 1.1f);

        // The way down ends a passage, and a camera backed up against it would see out from inside the stonework.
        m.CameraStop(2.1f, 2.5f, 0.7f);

        static Outline Arch(float radius) => Outline.Circle(radius).Moved(0, 1.4f).With(Outline.Rectangle(2 * radius, 1.4f).Moved(0, 0.7f));
    });

    private static Model Post() => Model.Cached(m =>
    {
        m.Lathe(Paints.Stone, [(0.24f, 0), (0.24f, 0.1f), (0.17f, 0.16f), (0.12f, 1.1f), (0.17f, 1.17f), (0.17f, 1.24f), (0, 1.24f)], sides: 6, faceted: true);
        m.At(y: 0.75f).Ring(Paints.Brass, 0.1f, 0.15f, 0.06f, sides: 6);
        foreach (var claw in m.At(y: 1.24f).Around(3))
            claw.Tube(Paints.Brass, [new(0, 0, 0.1f), new(0, 0.14f, 0.16f), new(0, 0.32f, 0.15f), new(0, 0.46f, 0.08f)], 0.014f);
    });
}
