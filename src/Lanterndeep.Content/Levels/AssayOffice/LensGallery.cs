/*
 * Builds the gallery's lenses and turns signs into digits from one table, so the plates the player
 * reads and the strongroom's answer agree. Add fixes the stands in the mine and hangs the hoods on
 * a single object, which it returns for the caller's lever to lift by HoodTravel.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>Six old lenses in a half circle, each over a plate with its sign and its weight, and each under an iron hood.</summary>
internal static class LensGallery
{
    /// <summary>
    /// Lifts the hoods' rims from 0.9 to 3.2 metres, clear of the lenses, whose tops are at about
    /// 2.2.
    /// </summary>
    public static readonly Vector3 HoodTravel = Vector3.UnitY * 2.3f;

    private const float Radius = 4;
    private const float DegreesApart = 28;
    private const float PlinthHeight = 0.9f;

    /// <summary>
    /// Each sign may appear only once: NumberOf uses Single, which throws for a sign that is
    /// missing or doubled. The order is that of the half circle.
    /// </summary>
    private static readonly (Symbol Sign, char Weight, Paint Stone)[] Lenses =
    [
        (Symbol.Sun, '9', Paints.Amber),
        (Symbol.Leaf, '3', Paints.Emerald),
        (Symbol.Drop, '4', Paints.Crystal),
        (Symbol.Moon, '7', Paints.Diamond),
        (Symbol.Flame, '6', Paints.Ruby),
        (Symbol.Key, '2', Paints.Amethyst),
    ];

    /// <summary>The weights of the lenses that bear these signs.</summary>
    public static string NumberOf(IEnumerable<Symbol> signs) =>
        string.Concat(signs.Select(sign => Lenses.Single(lens => lens.Sign == sign).Weight));

    /// <summary>Stands the lenses round a spot and gives the object that carries all their hoods.</summary>
    public static SceneObject Add(LevelKit level, Spot middle, float roof)
    {
        var hoods = level.Add("Hoods", middle.Position);
        foreach (var (i, lens) in Lenses.Index())
        {
            // For six lenses the angles are -70, -42, -14, 14, 42 and 70 degrees. The arc's centre
            // is one metre behind the middle, so the lenses stand a little further forward than
            // the player there.
            var spot = middle.Back(1).Turned(DegreesApart * (i - (Lenses.Length - 1) / 2f)).Ahead(Radius);
            level.Mine.Place(Stand(lens), spot);
            spot.Up(PlinthHeight).Put(hoods.AddChild("Hood")).Show(Hood(roof));
        }

        level.Mine.KeepClear(middle, Radius);
        return hoods;
    }

    private static Model Stand((Symbol Sign, char Weight, Paint Stone) lens) => Model.Cached(lens, 0, m =>
    {
        var top = m.Solid(1.1f, 2.3f, 1.1f)
            .Lathe(Paints.Stone, [(0.7f, 0), (0.7f, 0.15f), (0.48f, 0.3f), (0.45f, 0.7f), (0.68f, PlinthHeight), (0, PlinthHeight)], 8,
            faceted: true)
            .At(y: PlinthHeight);
        top.MountedLens(lens.Stone, 0.36f, 0.9f).At(0, 0.9f, -0.8f).Lamp(lens.Stone.Color, range: 3.5f, intensity: 0.7f);
        var plate = top.At(0, 0.22f, -0.32f).Turn(x: 15).Box(Paints.BlackIron, 0.74f, 0.42f, 0.04f).At(z: -0.021f);
        plate.At(x: -0.16f).Inscribe(Paints.Lettering.Glowing(0.6f), lens.Sign, 0.3f);
        plate.At(x: 0.19f).Inscribe(Paints.Lettering.Glowing(0.6f), $"{lens.Weight}", 0.27f);
    });

    private static Model Hood(float roof) => Model.Cached(roof, 0, m =>
    {
        m.Lathe(Paints.Verdigris, [(0, 0.02f), (0.64f, 0), (0.58f, 0.12f), (0.54f, 1.05f), (0.38f, 1.4f), (0.06f, 1.55f)], sides: 10);
        m.At(y: 0.2f).Lathe(Paints.Brass, [(0.59f, 0), (0.585f, 0.1f)], sides: 10);
        // The rod runs on past the roof, so its upper end stays out of sight.
        m.Rod(Paints.Iron, new(0, 1.5f, 0), new(0, roof + 1, 0), 0.025f, sides: 4);
    });
}
