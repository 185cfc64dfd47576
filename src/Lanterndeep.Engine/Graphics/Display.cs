namespace Lanterndeep.Engine.Graphics;

/// <summary>The window as the game sees it, and what the game asks of whoever draws into it.</summary>
public sealed class Display(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>0 is the finest, 2 the cheapest.</summary>
    public int QualityLevel { get; set; }

    /// <summary>The resolution of the 3D view as a fraction of the window's.</summary>
    public float ResolutionScale { get; set; } = 1;

    public bool VerticalSync { get; set; } = true;

    /// <summary>The most frames a second that the game wants; null for no limit.</summary>
    public int? TargetFrameRate { get; set; }

    internal void Resize(int newWidth, int newHeight) => (Width, Height) = (Math.Max(newWidth, 1), Math.Max(newHeight, 1));
}
