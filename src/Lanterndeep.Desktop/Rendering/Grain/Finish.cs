namespace Lanterndeep.Desktop.Rendering;

/// <summary>How one kind of surface is drawn.</summary>
/// <param name="Pattern">Its grain.</param>
/// <param name="TileMetres">How much of the surface one tile of grain covers.</param>
/// <param name="Relief">How strongly the grain's slopes catch the light.</param>
/// <param name="Stain">Multiplies the colour where the grain is stained.</param>
/// <param name="Gloss">How much it mirrors; 0 is matte.</param>
/// <param name="Metalness">How far what it mirrors takes its own colour.</param>
internal sealed record Finish(Func<Vector2, GrainTexel> Pattern, float TileMetres, float Relief, Vector3 Stain, float Gloss = 0, float Metalness = 0)
{
    private static readonly Finish[] BySurface = [.. Enum.GetValues<Surface>().Select(Describe)];

    public static Finish Of(Surface surface) => BySurface[(int)surface];

    private static Finish Describe(Surface surface) => surface switch
    {
        Surface.Rock => new(GrainPatterns.Rock, 3.2f, 0.85f, new(0.95f, 0.85f, 0.76f)),
        Surface.Earth => new(GrainPatterns.Earth, 2.4f, 0.9f, new(0.86f, 0.82f, 0.78f)),
        Surface.Stone => new(GrainPatterns.Stone, 1.7f, 1.1f, new(0.8f, 0.82f, 0.75f)),
        Surface.Wood => new(GrainPatterns.Wood, 1f, 0.8f, new(0.76f, 0.76f, 0.78f)),
        Surface.Cloth => new(GrainPatterns.Cloth, 0.36f, 0.6f, new(0.86f, 0.84f, 0.8f)),
        Surface.Iron => new(GrainPatterns.Iron, 0.7f, 0.7f, new(1.1f, 0.78f, 0.58f), Gloss: 0.8f, Metalness: 0.8f),
        Surface.Brass => new(GrainPatterns.Brass, 0.5f, 0.5f, new(0.84f, 0.84f, 0.8f), Gloss: 1, Metalness: 1),
        Surface.Crystal => new(GrainPatterns.Crystal, 0.7f, 0.6f, Vector3.One, Gloss: 0.9f, Metalness: 0.35f),
        Surface.Water => new(GrainPatterns.Water, 3f, 0.7f, Vector3.One),
        _ => new(GrainPatterns.Mottled, 0.6f, 0.6f, new(0.95f, 0.93f, 0.9f)),
    };
}
