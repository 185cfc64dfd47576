namespace Lanterndeep.Desktop.Rendering;

/// <summary>One point of a surface's grain.</summary>
/// <param name="Shade">Multiplies the surface's colour; 1 leaves it alone, 2 is the most.</param>
/// <param name="Height">Relief, in hundredths of the tile's width.</param>
/// <param name="Stain">From 0 to 1, how much rust, tarnish or dirt covers the point.</param>
internal readonly record struct GrainTexel(float Shade, float Height, float Stain = 0);
