namespace Lanterndeep.Content.Kit;

/// <summary>A source of light in a model.</summary>
/// <param name="Position">Where the light comes from.</param>
/// <param name="Color">The colour of the light.</param>
/// <param name="Range">The distance at which its light ends.</param>
/// <param name="Intensity">Its strength; a miner's oil lamp has 1.</param>
/// <param name="Halo">The radius of the glow drawn round it; 0 for none.</param>
/// <param name="Clearance">Nothing this near casts a shadow, or a lamp's own glass and cage would put it out.</param>
/// <param name="Flickers">Whether it is a flame.</param>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range, float Intensity, float Halo, float Clearance, bool Flickers)
{
    private const float CrystalPaleness = 0.5f;

    /// <summary>
    /// The light that a coloured crystal casts: paler than the crystal itself. A glow of its full colour would turn every brown thing
    /// beside it olive, where wood, brass and skin should still read as what they are.
    /// </summary>
    public static Color CastBy(Color crystal) =>
        Color.Lerp(crystal, Color.White * MathF.Max(crystal.R, MathF.Max(crystal.G, crystal.B)), CrystalPaleness);

    public Lamp Placed(Matrix4x4 frame)
    {
        var scale = Vector3.TransformNormal(Vector3.UnitY, frame).Length();
        return this with { Position = Vector3.Transform(Position, frame), Halo = Halo * scale, Clearance = Clearance * scale };
    }
}
