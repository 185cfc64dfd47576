using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws the meshes in a view: solid ones from near to far, so that hidden pixels are never shaded, and the rest from far to near.</summary>
internal sealed class MeshPass(GraphicsDevice device, GpuStore store, ShadowPass shadows)
{
    private const float BlinkGlow = 0.55f;
    private const float EngravingLipPixels = 1.6f;

    /// <summary>How much a crystal between the eye and the miner still covers: enough to be seen, little enough to see him through.</summary>
    private const float FaintOpacity = 0.3f;

    private readonly MeshShaders _shaders = new(device.Gl);
    private readonly TriangleSieve _sieve = new(looksBehind: device.IsSoftware);
    private readonly uint _indexBuffer = device.Gl.GenBuffer();
    private readonly List<int> _indices = [];
    private readonly LampSet _lamps = new();
    private readonly LampSet _mirrored = new();
    private readonly List<Item> _solid = [];
    private readonly List<Item> _seeThrough = [];
    private readonly HashSet<(MeshShaders.Variant, bool IsBlended, bool IsGhost)> _warm = [];

    /// <summary>How many triangles the last <see cref="Gather"/> found in sight.</summary>
    public int Triangles => _indices.Count / 3;

    public void Gather(in View view)
    {
        _solid.Clear();
        _seeThrough.Clear();
        _sieve.Clear();
        _lamps.ChooseLights(view);
        _mirrored.ChooseHalos(view);
        foreach (var source in view.Stage.Meshes)
        {
            if (source.Mesh is { Indices.Length: > 0 } mesh && source.Material.BaseColor.A > 0 && view.Shows(source) && view.Sees(source.Bounds))
                GatherParts(view, source, store.Meshes.Get(mesh));
        }

        _sieve.Sift(view);
        _indices.Clear();
        TakeIndices(_solid);
        TakeIndices(_seeThrough);
        device.Upload(_indexBuffer, _indices);
        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawSolid(in View view) => Draw(view, _solid);

    public void DrawSeeThrough(in View view)
    {
        BeginSeeThrough();
        Draw(view, _seeThrough);
        EndSeeThrough();
    }

    /// <summary>
    /// Draws nothing, once, with every program and in every pass that the stage's meshes may come to need: with lamps and without,
    /// in a close-up and not. A software renderer builds a program for each state that it is drawn in, when it is first drawn so,
    /// which would stall a frame in play as a lamp came near or a device opened; this way it happens as the scene comes in.
    /// </summary>
    /// <param name="view">The main camera's view.</param>
    /// <param name="lampsMayCome">Whether the scene has per-pixel lights, lit now or not.</param>
    /// <param name="closeUpsMayCome">Whether it has close-ups with shadows, near now or not.</param>
    /// <param name="mostTime">How long to go on building programs; what is left waits for the next call.</param>
    /// <returns>Whether every program is built.</returns>
    public bool Warm(in View view, bool lampsMayCome, bool closeUpsMayCome, TimeSpan mostTime)
    {
        _shaders.BeginPass();
        var comes = (Lamps: lampsMayCome, CloseUps: closeUpsMayCome && view.Quality.HasShadows);
        var deadline = (Started: Stopwatch.GetTimestamp(), MostTime: mostTime);
        foreach (var source in view.Stage.Meshes)
        {
            if (source.Mesh is not { Indices.Length: > 0 } mesh || !store.Meshes.Holds(mesh))
                continue;
            var uploaded = store.Meshes.Get(mesh);
            foreach (var part in uploaded.Parts)
            {
                var isDone = Warm(view, uploaded, part.Surface, source.Material, IsSeeThrough(part, source.Material), comes, deadline);

                // Crystals in the miner's way are drawn faint, and so is whatever moves when the eye is crowded in on him.
                if (isDone && (part.Surface == Surface.Crystal || !part.IsScenery))
                    isDone = Warm(view, uploaded, part.Surface, source.Material, isBlended: true, comes, deadline);
                if (isDone && !part.IsScenery)
                    isDone = Warm(view, uploaded, part.Surface, source.Material, isBlended: true, comes, deadline, isGhost: true);
                if (!isDone)
                {
                    BeginSolid();
                    return false;
                }
            }
        }

        BeginSolid();
        return true;
    }

    /// <summary>Builds the programs that one way of drawing a part may need, unless time runs out first; returns whether it did not.</summary>
    private bool Warm(
        in View view,
        GpuMesh mesh,
        Surface surface,
        Material material,
        bool isBlended,
        (bool Lamps, bool CloseUps) comes,
        (long Started, TimeSpan MostTime) deadline,
        bool isGhost = false)
    {
        foreach (var (hasLamps, isShaded) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (false, true), (true, true)])
        {
            // Each program built stays in memory, so only what the scene can come to. A build may take 40 ms by itself, so the
            // time is looked at before each.
            var way = (MeshShaders.VariantOf(surface, material.Picture is not null, hasLamps, isShaded), isBlended, isGhost);
            if ((hasLamps && !comes.Lamps) || (isShaded && !comes.CloseUps) || _warm.Contains(way))
                continue;
            if (Stopwatch.GetElapsedTime(deadline.Started) > deadline.MostTime)
                return false;
            _warm.Add(way);
            if (isBlended)
                BeginSeeThrough();
            else
                BeginSolid();
            if (isGhost)
                BeginGhostDepth();
            var shader = _shaders.Use(view, surface, material.Picture is not null, hasLamps, isShaded);
            if (isShaded)
                shadows.BindMap();
            SetMaterial(shader, view, material, opacity: 1);
            SetFinish(shader, surface);
            mesh.Vertices.DrawIndexed(device.NoTriangle, 0, 3);
            if (isGhost)
                EndGhostDepth();
            if (isBlended)
                EndSeeThrough();
        }

        return true;
    }

    private void BeginSeeThrough()
    {
        var gl = device.Gl;
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);

        // Decals lie in the very plane of what they mark.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
    }

    private void BeginSolid()
    {
        device.Gl.Disable(EnableCap.Blend);
        device.Gl.DepthMask(true);
    }

    private void EndSeeThrough() => device.Gl.Disable(EnableCap.PolygonOffsetFill);

    /// <summary>What follows only lays down its depth, so that of a faded miner only the side nearest the eye shows.</summary>
    private void BeginGhostDepth()
    {
        device.Gl.ColorMask(false, false, false, false);
        device.Gl.DepthMask(true);
    }

    private void EndGhostDepth()
    {
        device.Gl.ColorMask(true, true, true, true);
        device.Gl.DepthMask(false);
    }

    private static bool IsSeeThrough(MeshPart part, Material material) => part.IsSeeThrough || material.IsDecal || material.BaseColor.A < 1;

    private void GatherParts(in View view, MeshView source, GpuMesh mesh)
    {
        foreach (var part in mesh.Parts)
        {
            var bounds = part.Bounds.Transformed(source.Object.Matrix);
            if (!view.Frames(bounds))
                continue;

            // Walls and floors enclose what stands among them, so they go by their middle and come after it.
            var distance = Vector3.Distance(view.Eye, MeshPart.IsOfWalls(part.Surface) ? bounds.Centre : bounds.Nearest(view.Eye));
            var isSeeThrough = IsSeeThrough(part, source.Material);
            var item = new Item(source, mesh, part.Surface, Ticket: 0, bounds, distance);
            var share = TriangleSieve.Share.All;

            if (view.Crowding(bounds, part.IsScenery) is var opacity and < 1)
            {
                if (opacity <= 0)
                    continue;
                _seeThrough.Add(item with { Ticket = _sieve.Add(view, part, source.Object.Matrix, isSolid: false), Opacity = opacity, IsGhost = true });
                continue;
            }

            // A crystal may stand between the orbit camera and the miner, where a wall could not, and would hide him.
            if (part.Surface == Surface.Crystal && view.IsInTheWay(bounds))
            {
                _seeThrough.Add(item with { Ticket = _sieve.Add(view, part, source.Object.Matrix, isSolid: false, TriangleSieve.Share.InTheWay), Opacity = FaintOpacity });
                share = TriangleSieve.Share.OutOfTheWay;
            }

            (isSeeThrough ? _seeThrough : _solid).Add(item with { Ticket = _sieve.Add(view, part, source.Object.Matrix, !isSeeThrough, share) });
        }
    }

    private void TakeIndices(List<Item> items)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            var kept = _sieve.Kept(item.Ticket);
            item = item with { FirstIndex = _indices.Count, IndexCount = kept.Length, InView = _sieve.InView(item.Ticket) };
            _indices.AddRange(kept);
        }

        items.RemoveAll(static item => item.IndexCount == 0);
    }

    private void Draw(in View view, List<Item> items)
    {
        _shaders.BeginPass();
        var ghostsLaid = false;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // A faded miner would show his eyes and the far side of his hat through the back of his head, were all of him blended.
            if (item.IsGhost && !ghostsLaid)
            {
                BeginGhostDepth();
                foreach (ref readonly var ghost in CollectionsMarshal.AsSpan(items))
                {
                    if (ghost.IsGhost)
                        Draw(view, ghost);
                }

                EndGhostDepth();
                ghostsLaid = true;
            }

            Draw(view, item);
        }
    }

    private void Draw(in View view, in Item item)
    {
        var material = item.Source.Material;
        var lamps = _lamps.Reaching(item.Bounds);
        var isShaded = view.Camera.IsMain && shadows.FallsOn(item.Bounds);
        var shader = _shaders.Use(view, item.Surface, material.Picture is not null, !lamps.IsEmpty, isShaded);
        if (isShaded)
            shadows.Describe(shader);
        if (!lamps.IsEmpty)
            SetLamps(shader, "uLamps", "uLampCount", lamps);
        if (item.Surface == Surface.Water)
            SetLamps(shader, "uHalos", "uHaloCount", _mirrored.Reaching(item.Bounds));

        SetPlacement(shader, item.Source.Object.Matrix);
        SetAmbient(shader, item.Source.Mesh!.IsBaked ? default : view.LightAt(item.Source.Bounds.Centre));
        SetMaterial(shader, view, material, item.Opacity);
        SetFinish(shader, item.Surface);
        if (item.InView > 0)
            item.Mesh.Vertices.DrawIndexed(_indexBuffer, item.FirstIndex, item.InView);
        if (item.InView < item.IndexCount)
            item.Mesh.Vertices.DrawIndexed(_indexBuffer, item.FirstIndex + item.InView, item.IndexCount - item.InView);
        device.HandOver(item.IndexCount / 3);
    }

    private static void SetLamps(ShaderProgram shader, string name, string countName, ReadOnlySpan<Vector4> lamps)
    {
        shader.Set(countName, lamps.Length / LampSet.VectorsPerLamp);
        shader.Set(name, lamps);
    }

    private static void SetPlacement(ShaderProgram shader, in Matrix4x4 model)
    {
        Matrix4x4.Invert(model, out var inverse);
        shader.Set("uModel", model);
        shader.Set("uNormalModel", Matrix4x4.Transpose(inverse));
    }

    private static void SetAmbient(ShaderProgram shader, in AmbientCube cube) => shader.Set(
        "uAmbient",
        [
            cube.Right.AsVector4(), cube.Left.AsVector4(), cube.Up.AsVector4(), cube.Down.AsVector4(),
            cube.Forward.AsVector4(), cube.Back.AsVector4(), cube.Direction.Normalized().AsVector4(),
        ]);

    private void SetMaterial(ShaderProgram shader, in View view, Material material, float opacity)
    {
        var blink = BlinkGlow * (0.5f - 0.5f * MathF.Cos(view.Seconds * material.SpeedBlink));
        shader.Set("uBaseColour", material.BaseColor.Rgba * new Vector4(1, 1, 1, opacity));
        shader.Set("uEmission", material.EmissionColor.Rgb);
        shader.Set("uLook", new Vector4(material.DetailOffset, blink, view.ExtraLight));
        if (material.Picture is not { } picture)
            return;
        var lip = new Vector2(picture.IsEngraved ? EngravingLipPixels : 0) / new Vector2(picture.Width, picture.Height);
        shader.Set("uPictureLook", new Vector3(lip, material.IsDecal ? 0 : 1));
        store.Pictures.Get(picture).Bind(MeshShaders.PictureUnit);
    }

    private void SetFinish(ShaderProgram shader, Surface surface)
    {
        var finish = Finish.Of(surface);
        shader.Set("uFinish", new Vector4(1 / finish.TileMetres, finish.Relief, finish.Gloss, finish.Metalness));
        shader.Set("uStain", finish.Stain);
        store.Grain(surface).Bind(0);
    }

    private readonly record struct Item(MeshView Source, GpuMesh Mesh, Surface Surface, int Ticket, Bounds Bounds, float Distance)
    {
        public int FirstIndex { get; init; }

        public int IndexCount { get; init; }

        /// <summary>How many of the indices come first for triangles that lie wholly in the view.</summary>
        public int InView { get; init; }

        /// <summary>Less than 1 for what is drawn faint, for standing in the way.</summary>
        public float Opacity { get; init; } = 1;

        /// <summary>Whether it is drawn faint for being crowded in on by the eye, and shows only its side nearest the eye.</summary>
        public bool IsGhost { get; init; }
    }
}
