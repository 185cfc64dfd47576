/*
 * Holds a framebuffer with a colour and a depth-stencil renderbuffer, to be drawn into through
 * Target. The picture leaves either by CopyTo, on the graphics card, or by Read, into a bitmap in
 * memory. Both change which framebuffer is bound, as does the constructor, so whoever draws next
 * has to bind its own target.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>A framebuffer of any size that is not the window's.</summary>
public sealed class OffscreenBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _colour;
    private readonly uint _depth;

    public OffscreenBuffer(GraphicsDevice device, int width, int height, int samples = 0)
    {
        _gl = device.Gl;
        // Target comes first because Attach takes the size and the sample count from it, and
        // attaches to the framebuffer bound on the next line.
        Target = new FrameTarget(_gl.GenFramebuffer(), width, height, samples);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        _colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public FrameTarget Target { get; }

    /// <summary>Resolves or stretches the picture over another target, which is left bound.</summary>
    public void CopyTo(FrameTarget other)
    {
        // Samples can be resolved only between equal sizes, where Nearest copies pixel for pixel.
        // Going from 960 to 1920 wide stretches with Linear, which needs a source without
        // multisampling.
        var filter = other.Width == Target.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Target.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        _gl.BlitFramebuffer(0, 0, Target.Width, Target.Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.Framebuffer);
    }

    /// <summary>Reads the picture back, opaque and the right way up.</summary>
    public SKBitmap Read()
    {
        // Four bytes to a pixel, like the RGBA that is read, but with the fourth ignored: whatever
        // alpha was drawn, the bitmap is opaque. The caller owns it.
        var bitmap = new SKBitmap(Target.Width, Target.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var bottomUp = new byte[bitmap.ByteCount];
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        // Pixels cannot be read from a multisampled framebuffer, so a target with samples has to
        // be copied to a plain one first.
        _gl.ReadPixels(0, 0, (uint)Target.Width, (uint)Target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < Target.Height; row++)
        {
            var line = bottomUp.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes);
            // OpenGL's first row is the lowest. In a picture 3 high, row 0 goes to row 2, and row
            // 1 stays.
            line.CopyTo(bitmap.GetPixelSpan()[((Target.Height - 1 - row) * bitmap.RowBytes)..]);
        }

        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Target.Framebuffer);
        _gl.DeleteRenderbuffer(_colour);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this reserves ordinary storage, so one call serves both kinds of buffer.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Target.Samples, format, (uint)Target.Width, (uint)Target.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
