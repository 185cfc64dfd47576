using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws what covers the whole screen: the sky behind everything, and night-vision glasses in front of it.</summary>
internal sealed class ScreenPass(GL gl, GpuStore store)
{
    private readonly ShaderProgram _sky = new(gl, ShaderProgram.Read("sky"));
    private readonly ShaderProgram _nightVision = new(gl, ShaderProgram.Read("nightvision"));
    private readonly VertexBuffer _triangle = new(gl);

    public void DrawSky(in View view, Sky sky)
    {
        view.Use(_sky);
        _sky.Set("uSpread", new Vector2(view.Camera.Aspect, 1) * MathF.Tan(view.Camera.FieldOfView * Angles.ToRadians / 2));
        _sky.Set("uZenith", sky.Zenith.Rgb);
        _sky.Set("uHorizon", sky.Horizon.Rgb);
        _sky.Set("uAfterglow", sky.Afterglow.Rgb);
        _sky.Set("uTowardsSun", sky.TowardsSun.Normalized());

        // Blooms of rust, seen from far below, pass for cloud.
        store.Grain(Surface.Iron).Bind(0);
        _triangle.Draw(3);
    }

    public void DrawNightVision(in View view)
    {
        view.Use(_nightVision);
        gl.Disable(EnableCap.DepthTest);
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.SrcColor);
        _triangle.Draw(3);
    }
}
