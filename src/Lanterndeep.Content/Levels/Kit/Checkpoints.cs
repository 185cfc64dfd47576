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
            var checkpoint = level.Cross(area, new CheckPointScript { Checkpoint = free ? 0 : level.Section, Colors = [Unlit, Lit] });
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

        /// <summary>The end of the level, in the brightest light there is.</summary>
        public CheckPointScript Finish(char mark)
        {
            var area = level.Mine.Area(mark);
            level.Mine.Glow(area.Centre with { Y = 1.9f }, Lamps.OilLight, range: 9, intensity: 1.2f);
            return level.Cross(area, new CheckPointScript { Checkpoint = level.Section, FinishedLevel = true });
        }

        private CheckPointScript Cross(Bounds area, CheckPointScript checkpoint)
        {
            level.Zone(checkpoint.FinishedLevel ? "Finish" : $"Waystone {level.Section}", area).Add(checkpoint);
            level.Route.Steps.Add(new Reach(checkpoint));
            level.Section++;
            return checkpoint;
        }
    }

    private static Model Post() => Model.Cached(m =>
    {
        m.Lathe(Paints.Stone, [(0.24f, 0), (0.24f, 0.1f), (0.17f, 0.16f), (0.12f, 1.1f), (0.17f, 1.17f), (0.17f, 1.24f), (0, 1.24f)], sides: 6, faceted: true);
        m.At(y: 0.75f).Ring(Paints.Brass, 0.1f, 0.15f, 0.06f, sides: 6);
        foreach (var claw in m.At(y: 1.24f).Around(3))
            claw.Tube(Paints.Brass, [new(0, 0, 0.1f), new(0, 0.14f, 0.16f), new(0, 0.32f, 0.15f), new(0, 0.46f, 0.08f)], 0.014f);
    });
}
