/*
 * Uploads RGBA bytes once, in the constructor, and afterwards only binds or deletes the texture.
 * Wrapping and filtering are settled at upload from what the caller asks for and what the device
 * can afford. The constructor works through unit 0 and leaves the new texture bound there.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>An RGBA texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GpuTexture(GraphicsDevice device, int width, int height, ReadOnlySpan<byte> pixels, bool tiles, bool mipmaps = true)
    {
        _gl = device.Gl;
        _handle = _gl.GenTexture();
        Bind(0);

        // Skia leaves these as its own last upload needed them.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Zero means that rows follow each other at the texture's own width; any other length
        // would skew the picture.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureWrapS, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Set before the early return, because the default filter needs mipmaps and would leave a
        // texture without them incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        if (!mipmaps)
            return;

        _gl.GenerateMipmap(TextureTarget.Texture2D);
        // A software renderer reads one mipmap level for each sample here, rather than blending
        // two.
        Set(TextureParameterName.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        // Anisotropy is 1 on a software renderer or where the extension is missing, so the
        // parameter is never set without support for it.
        if (device.Anisotropy > 1)
        {
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, device.Anisotropy);
        }
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    /// <summary>
    /// Changes whatever texture is bound on the active unit, so Bind has to come first.
    /// </summary>
    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
