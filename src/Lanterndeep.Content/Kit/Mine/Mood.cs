namespace Lanterndeep.Content.Kit;

/// <summary>The colours and air of a place. Start from one of the named moods and change what you like with <c>with</c>.</summary>
public sealed record Mood
{
    /// <summary>Ochre rock, oil lamps and ice-blue crystal.</summary>
    public static readonly Mood Lamplit = new();

    /// <summary>Pale sandstone and grass under the last light of day.</summary>
    public static readonly Mood Dusk = Lamplit with
    {
        Rock = Color.Hex(0x9A8874),
        Seam = Color.Hex(0x75625A),
        Earth = Color.Hex(0x86705A),
        Growth = Color.Hex(0x5E7A3C, 0.8f),
        Fog = Color.Hex(0x2C2A44),
        FogDensity = 0.016f,
    };

    /// <summary>Red ironstone, hot light and amber.</summary>
    public static readonly Mood Ember = new()
    {
        Rock = Color.Hex(0x966854),
        Seam = Color.Hex(0x54403E),
        Earth = Color.Hex(0x76584A),
        Stone = Color.Hex(0x9C7662),
        Growth = Color.Hex(0xC0A048, 0.35f),
        Lamp = Color.Hex(0xFFC890),
        Crystal = Color.Hex(0xFFB03A),
        Glint = Color.Hex(0x58C8E0),
        Shade = Color.Hex(0x565C88),
        Fog = Color.Hex(0x261820),
    };

    /// <summary>Wet green slate, moss and sea-coloured light.</summary>
    public static readonly Mood Drowned = new()
    {
        Rock = Color.Hex(0x86908A),
        Seam = Color.Hex(0x46565E),
        Earth = Color.Hex(0x767666),
        Stone = Color.Hex(0x80908A),
        Growth = Color.Hex(0x4E8448, 0.85f),
        Lamp = Color.Hex(0xFFCA80),
        Crystal = Color.Hex(0x48E8C0),
        Shade = Color.Hex(0x447088),
        Fog = Color.Hex(0x0E282C),
        Water = Color.Hex(0x2C8C88),
        FogDensity = 0.036f,
    };

    /// <summary>Blue-grey granite, quartz bands and cold depths.</summary>
    public static readonly Mood Frost = new()
    {
        Rock = Color.Hex(0x7A808C),
        Seam = Color.Hex(0xACB0B8),
        Earth = Color.Hex(0x706C6C),
        Stone = Color.Hex(0x929AA8),
        Growth = Color.Hex(0xC8DCEA, 0.5f),
        Crystal = Color.Hex(0x68C8FF),
        Shade = Color.Hex(0x4C6294),
        Fog = Color.Hex(0x1C2E50),
        Cloth = Color.Hex(0x2C4888),
    };

    /// <summary>Coal seams in sulphurous, thick air.</summary>
    public static readonly Mood Sulphur = new()
    {
        Rock = Color.Hex(0x8E8A7A),
        Seam = Color.Hex(0x4C4C54),
        Earth = Color.Hex(0x787264),
        Stone = Color.Hex(0x7C7A6C),
        Growth = Color.Hex(0xB4B040, 0.6f),
        Lamp = Color.Hex(0xFFD88C),
        Crystal = Color.Hex(0xC4E070),
        Shade = Color.Hex(0x506C84),
        Fog = Color.Hex(0x1A2214),
        Water = Color.Hex(0x566A30),
        FogDensity = 0.05f,
    };

    /// <summary>Chalk and old ivory by firelight, with violet shadows.</summary>
    public static readonly Mood Bone = new()
    {
        Rock = Color.Hex(0xA89E8A),
        Seam = Color.Hex(0x80766C),
        Earth = Color.Hex(0x8A8072),
        Stone = Color.Hex(0xB0A690),
        Growth = Color.Hex(0x6A7460, 0.35f),
        Lamp = Color.Hex(0xFFB870),
        Crystal = Color.Hex(0x90F0C8),
        Shade = Color.Hex(0x44568C),
        Fog = Color.Hex(0x1A1828),
        Cloth = Color.Hex(0x6C2C54),
    };

    /// <summary>Plum-dark rock ablaze with violet.</summary>
    public static readonly Mood Amethyst = new()
    {
        Rock = Color.Hex(0x666276),
        Seam = Color.Hex(0xB0A8B4),
        Earth = Color.Hex(0x605C6A),
        Stone = Color.Hex(0x8E86A0),
        Growth = Color.Hex(0x5AA4B8, 0.4f),
        Crystal = Color.Hex(0xB478FF),
        Glint = Color.Hex(0x58D8F0),
        Shade = Color.Hex(0x465C88),
        Fog = Color.Hex(0x1E1638),
        Water = Color.Hex(0x4468C0),
    };

    /// <summary>Honey-coloured stone and gold against deep teal.</summary>
    public static readonly Mood Gilded = new()
    {
        Rock = Color.Hex(0x6A6A74),
        Seam = Color.Hex(0xA08450),
        Earth = Color.Hex(0x6C665E),
        Stone = Color.Hex(0xB09A72),
        Growth = Color.Hex(0x4E8878, 0.4f),
        Lamp = Color.Hex(0xFFD28C),
        Crystal = Color.Hex(0xFFD060),
        Glint = Color.Hex(0x58D8D0),
        Shade = Color.Hex(0x3E667C),
        Fog = Color.Hex(0x10202A),
        Cloth = Color.Hex(0x246878),
        FogDensity = 0.022f,
    };

    public Color Rock { get; init; } = Color.Hex(0x927E6A);

    /// <summary>The second rock, which runs through the first in bands.</summary>
    public Color Seam { get; init; } = Color.Hex(0x625856);

    public Color Earth { get; init; } = Color.Hex(0x7E6C5A);

    /// <summary>Masonry and flagstones.</summary>
    public Color Stone { get; init; } = Color.Hex(0x968E80);

    /// <summary>Moss, rime or ore in patches; alpha says how strongly it shows.</summary>
    public Color Growth { get; init; } = Color.Hex(0x62744A, 0.4f);

    /// <summary>The light of the lamps that the mine hangs by itself.</summary>
    public Color Lamp { get; init; } = Color.Hex(0xFFC078);

    public Color Crystal { get; init; } = Color.Hex(0x48C8F0);

    /// <summary>A second, rarer colour of crystal, if there is one.</summary>
    public Color? Glint { get; init; }

    /// <summary>The light where no lamp reaches. Darken it for a room that needs a torch.</summary>
    public Color Shade { get; init; } = Color.Hex(0x4C6496);

    /// <summary>The banners of tall halls.</summary>
    public Color Cloth { get; init; } = Color.Hex(0x8C2E2C);

    public Color Water { get; init; } = Color.Hex(0x2E7490);

    public Color Fog { get; init; } = Color.Hex(0x141C2C);

    public float FogDensity { get; init; } = 0.028f;

    /// <summary>For boulders and dripstones that should match the walls.</summary>
    public Paint RockPaint => new(Color.Lerp(Rock, Seam, 0.25f), Surface.Rock, Variation: 0.14f);

    public Paint StonePaint => new(Stone, Surface.Stone, Variation: 0.16f);

    public Paint CrystalPaint => Paints.Crystal with { Color = Crystal };

    public Paint GlintPaint => Paints.Crystal with { Color = Glint ?? Crystal };
}
