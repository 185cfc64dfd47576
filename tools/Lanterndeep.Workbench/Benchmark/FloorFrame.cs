/*
 * Draws the reference frame by which Bench divides its other frame times, so any change to its
 * work shifts every reported ratio. The shader, vertices and texture are made once, and Draw only
 * binds and uses them.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Workbench;

/// <summary>The cheapest frame there is, which every other is measured against: clear, and one textured quad over the screen.</summary>
internal sealed class FloorFrame(GraphicsDevice device)
{
    private const int TextureSize = 256;
    /// <summary>
    /// The position is set before vUv is rescaled from -1..1 to 0..1 for the texture, so the order
    /// matters.
    /// </summary>
    private const string Source = """
        VARYING vec2 vUv;
        #ifdef VERTEX
        void main() { vUv = screenCorner(); gl_Position = vec4(vUv, 0.0, 1.0); vUv = 0.5 * vUv + 0.5; }
        #else
        uniform sampler2D uPicture;
        void main() { oColour = texture(uPicture, vUv); }
        #endif
        """;

    private readonly ShaderProgram _shader = new(device.Gl, Source);
    private readonly VertexBuffer _triangle = new(device.Gl);
    /// <summary>
    /// Four bytes a texel: 256 × 256 × 4 = 262,144.
    /// </summary>
    private readonly GpuTexture _texture =
        new(device, TextureSize, TextureSize, new byte[TextureSize * TextureSize * 4], tiles: true, mipmaps: false);

    public void Draw(FrameTarget target)
    {
        device.BeginFrame(target, Color.Black);
        device.Gl.Disable(EnableCap.DepthTest);
        _shader.Use();
        _texture.Bind(0);
        _triangle.Draw(3);
    }
}
