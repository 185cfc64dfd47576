/*
 * Makes a depth texture and a framebuffer that has nothing else attached. Drawing into Target
 * fills the texture; Bind then puts it on a texture unit, where a shader's shadow sampler gets the
 * result of a comparison instead of a depth. The constructor leaves the new framebuffer bound and
 * the texture on the given unit.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>A square depth texture that is drawn into and then compared against. Beyond its edges nothing is in the way.</summary>
internal sealed unsafe class DepthMap
{
    private readonly GL _gl;
    private readonly uint _texture;

    public DepthMap(GL gl, int size, int unit)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        Target = new FrameTarget(gl.GenFramebuffer(), size, size);
        Bind(unit);
        const TextureTarget Texture = TextureTarget.Texture2D;
        // Null reserves the storage without filling it, so the depths are undefined until the
        // target is cleared or drawn into.
        gl.TexImage2D(Texture, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(Texture, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Texture, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Texture, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Texture, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, _texture, 0);
        // There is no colour to write or read, and a framebuffer that names a missing colour
        // attachment is incomplete in OpenGL 3.3.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public FrameTarget Target { get; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the texture's own settings, the
        // comparison among them.
        _gl.BindSampler((uint)unit, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }
}
