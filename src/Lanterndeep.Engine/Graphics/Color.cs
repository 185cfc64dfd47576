namespace Lanterndeep.Engine.Graphics;

/// <summary>A colour as it looks on screen, each channel in 0..1 (lights may go beyond), with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Brightens or darkens, leaving alpha as it is.</summary>
    public static Color operator *(Color color, float factor) => new(color.Rgb * factor, color.A);

    public static Color operator *(Color a, Color b) => new(a.Rgb * b.Rgb, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new(new Vector3(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) / 255, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(Maths.Lerp(from.Rgb, to.Rgb, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
