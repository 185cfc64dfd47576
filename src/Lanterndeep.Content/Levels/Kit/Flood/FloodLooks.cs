namespace Lanterndeep.Content.Levels;

/// <summary>Floodwater, and the culverts that it comes out of.</summary>
public static class FloodLooks
{
    public const float CulvertHeight = 2.3f;

    private const float Tile = 1.5f;
    private const float Bore = 0.3f;
    private const float Spout = 0.55f;

    public static readonly ParticleStyle Torrent = new()
    {
        Count = 70,
        Lifetime = 0.72f,
        Shape = ParticleShape.Dot,
        Glows = true,
        Velocity = new(0, 0, -2.2f),
        Scatter = 0.22f,
        Lift = -9,
        Streak = 0.06f,
        Radius = (0.07f, 0.11f),
        Color = (Color.Hex(0x7CC8D0, 0.32f), Color.Hex(0xC8ECF0, 0.3f)),
        Fade = (0.02f, 0.1f),
    };

    /// <summary>A stream that leaps from <see cref="Culvert"/> and falls to the floor.</summary>
    public static void AddTorrent(this SceneObject mouth) =>
        mouth.AddChild("Water", new Vector3(0, -Bore / 3, -Spout)).Add(new ParticleEmitter { Style = Torrent, Volume = new Vector3(Bore, 0.12f, 0.05f) });

    /// <summary>The mouth of a great pipe, centred on the origin and long enough behind to reach the rock.</summary>
    public static Model Culvert() => Model.Cached(m =>
    {
        var pipe = m.Facing.Lathe(Paints.Rust, [(Bore + 0.05f, -2), (Bore + 0.05f, Spout), (Bore, Spout), (Bore, 0.1f)], sides: 14);
        pipe.At(y: Spout - 0.06f).Ring(Paints.Verdigris, Bore, Bore + 0.13f, 0.1f, sides: 14);
        m.At(z: -0.2f).Inlay(Paints.Ink, Outline.Circle(Bore + 0.02f, 14));
    });

    /// <summary>Level water of that size, seen from above and from below.</summary>
    internal static void Sheet(MeshBuilder m, Vector2 size, Color colour) =>
        m.Sheet(new Paint(colour * 0.9f, Surface.Water, Variation: 0), (int)(size.X / Tile), (int)(size.Y / Tile),
            (across, along) => new Vector3((across - 0.5f) * size.X, 0, (along - 0.5f) * size.Y));
}
