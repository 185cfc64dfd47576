namespace Lanterndeep.Content.Levels;

/// <summary>The crystal that the Geode grew round: a sheaf of prisms taller than a house, on an island in the middle of the hollow.</summary>
internal static class GreatCrystal
{
    public const float Height = 10;

    /// <summary>The prisms round the heart, as (turn, lean, radius, height) of each.</summary>
    private static readonly (float Turn, float Lean, float Radius, float Height)[] Sheaf =
    [
        (0, 0, 0.95f, Height), (40, 18, 0.62f, 7.6f), (115, 24, 0.55f, 6.2f), (170, 14, 0.66f, 8.4f),
        (230, 28, 0.46f, 5.2f), (290, 20, 0.56f, 6.9f), (330, 34, 0.4f, 4.1f),
    ];

    /// <summary>Centred on its foot; it lights the hollow round it in its own colour.</summary>
    public static Model Of(Mood mood) => Model.Cached(mood, 0, m =>
    {
        var crystal = mood.CrystalPaint.Glowing(0.35f);
        m.Solid(2.2f, Height, 2.2f).Scale(1, 0.35f, 1).Rock(mood.RockPaint.Shaded(0.7f), 1.5f, detail: 3);
        foreach (var (turn, lean, radius, height) in Sheaf)
            m.Turn(y: turn).At(z: lean / 60).Turn(x: lean).Crooked(3).Crystal(crystal, radius, height, keepsCameraOut: true);

        foreach (var shoot in m.Spun().Around(9, 1.45f))
            shoot.Turn(m.Between(30, 65), m.Spread(25)).Crystal(crystal, m.Between(0.08f, 0.16f), m.Between(0.6f, 1.4f), sides: 5);
        m.At(y: 3).Lamp(mood.Crystal, 16, 0.9f, halo: 0.9f, clearance: 1.4f);
        m.At(y: 7.5f).Lamp(mood.Glint ?? mood.Crystal, 10, 0.5f, clearance: 1);
    });
}
