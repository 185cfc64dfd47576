namespace Lanterndeep.Desktop.Rendering;

/// <summary>A framebuffer with depth and stencil to draw a frame into; number 0 is the window's.</summary>
public readonly record struct FrameTarget(uint Framebuffer, int Width, int Height, int Samples = 0);
