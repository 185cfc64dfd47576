using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>The OpenGL context that is current, and what it can afford.</summary>
public sealed class GraphicsDevice
{
    private const int WantedSamples = 4;
    private const float WantedAnisotropy = 8;
    /// <summary>
    /// A software renderer paints only what it has been handed. Handing over this many triangles at a time lets its threads paint
    /// the nearest things while the rest is still being sent, rather than all at the end. Each hand-over costs the sender too:
    /// every two thousand was a tenth slower, and once at the end slower still.
    /// </summary>
    private const int TrianglesPerHandOver = 8000;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private int _notHandedOver;

    public GraphicsDevice(Func<string, nint> findFunction)
    {
        FindFunction = findFunction;
        Gl = GL.GetApi(findFunction);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        MostSamples = Math.Min(WantedSamples, Gl.GetInteger((GetPName)GLEnum.MaxSamples));
        var filtersAnisotropically = !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Anisotropy = filtersAnisotropically ? Math.Min(WantedAnisotropy, Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy)) : 1;
        NoTriangle = Gl.GenBuffer();
        Upload(NoTriangle, [0, 0, 0]);
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that multisampling and fine filtering cost too much.</summary>
    public bool IsSoftware { get; }

    internal Func<string, nint> FindFunction { get; }

    internal int MostSamples { get; }

    internal float Anisotropy { get; }

    /// <summary>Indices of one triangle with no area, which draws no pixel: a draw that only readies a program.</summary>
    internal uint NoTriangle { get; }

    /// <summary>Counts triangles just drawn, and hands them to a software renderer once there are enough.</summary>
    internal void HandOver(int triangles)
    {
        _notHandedOver += triangles;
        if (_notHandedOver >= TrianglesPerHandOver)
            HandOverAll();
    }

    /// <summary>Hands a software renderer all that it has been given, to paint while the processor goes on to other work.</summary>
    internal void HandOverAll()
    {
        _notHandedOver = 0;
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Replaces the contents of an index buffer.</summary>
    internal void Upload(uint buffer, List<int> indices)
    {
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        Gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
    }

    /// <summary>Binds and clears a target, undoing whatever state Skia left behind in the last frame.</summary>
    internal void BeginFrame(FrameTarget target, Color backdrop)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.StencilMask(0xFF);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BindSampler(0, 0);
        Gl.BindSampler(1, 0);
        Gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
