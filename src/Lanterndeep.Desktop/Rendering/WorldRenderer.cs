using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws the stage through each of its cameras in turn.</summary>
internal sealed class WorldRenderer
{
    private readonly GL _gl;
    private readonly GpuStore _store;
    private readonly MeshPass _meshes;
    private readonly GroundPass _ground;
    private readonly AirPass _air;
    private readonly ScreenPass _screen;
    private readonly List<Camera> _cameras = [];

    public WorldRenderer(GraphicsDevice device)
    {
        var quads = new QuadBatch(device);
        _gl = device.Gl;
        _store = new GpuStore(device);
        _meshes = new MeshPass(_gl, _store);
        _ground = new GroundPass(quads);
        _air = new AirPass(quads);
        _screen = new ScreenPass(_gl, _store);
    }

    public int Triangles { get; private set; }

    public void Draw(Runtime runtime, FrameTarget target)
    {
        ResetState(target);
        _store.Restock(runtime.Scenes.Active, runtime.Stage);
        _cameras.Clear();
        _cameras.AddRange(runtime.Stage.Cameras);
        _cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        var backdrop = runtime.Stage.Atmosphere?.FogColor ?? Color.Black;
        _gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Triangles = 0;
        for (var i = 0; i < _cameras.Count; i++)
            DrawView(new View(runtime, _cameras[i], target), isFirst: i == 0);

        if (runtime.Stage.MainCamera is { NightVision: true } main)
            _screen.DrawNightVision(new View(runtime, main, target));
    }

    private void DrawView(in View view, bool isFirst)
    {
        _meshes.Gather(view);
        Triangles += _meshes.Triangles;

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        if (!isFirst && _meshes.Triangles > 0)
            _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _meshes.DrawSolid(view);

        _gl.DepthMask(false);
        if (isFirst && view.Air?.Sky is { } sky)
            _screen.DrawSky(view, sky);

        _gl.Enable(EnableCap.Blend);
        _ground.DrawShadows(view);
        _meshes.DrawSeeThrough(view);
        _ground.DrawLines(view);
        _air.Draw(view);
    }

    /// <summary>Undoes whatever Skia left behind in the last frame.</summary>
    private void ResetState(FrameTarget target)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        _gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.StencilMask(0xFF);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(MeshShaders.PictureUnit, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
