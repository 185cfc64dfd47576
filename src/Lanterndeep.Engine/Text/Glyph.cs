using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>One character's shape and its advance at font size 1. The star, which is drawn by code, has no typeface.</summary>
internal readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float Advance);
