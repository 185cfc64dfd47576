namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// Draws the shadow map of the nearest <see cref="CloseUpShadows"/>. Its light comes from above the viewer's left shoulder,
/// as the sheen on metal does, and the map is drawn again only when something has moved.
/// </summary>
internal sealed class ShadowPass(GraphicsDevice device, GpuStore store)
{
    private const int Size = 768;
    private const int Unit = 2;
    private const float Darkness = 0.5f;

    /// <summary>The share of the reach within which shadows are at full strength.</summary>
    private const float FullWithin = 0.7f;

    /// <summary>Leaves the map's border clear, and room for the wall behind.</summary>
    private const float Margin = 1.08f;

    private static readonly Vector3 OverTheShoulder = new(-0.38f, 0.55f, -1);

    private readonly DepthMap _map = new(device.Gl, Size, Unit);
    private readonly ShaderProgram _shader = new(device.Gl, ShaderProgram.Read("shadow"));
    private readonly uint _indexBuffer = device.Gl.GenBuffer();
    private readonly List<MeshView> _casters = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _toMap;
    private Bounds _reach;
    private float _texelMetres;
    private float _strength;
    private int _drawnFor;

    /// <summary>Brings the map up to date. It may leave another framebuffer bound.</summary>
    public void Prepare(in View view)
    {
        if (Nearest(view) is not { } subject)
            return;

        var bounds = Bounds.Empty;
        var arrangement = new HashCode();
        arrangement.Add(view.Eye);
        _casters.Clear();
        foreach (var source in view.Stage.Meshes)
        {
            if (source is not { Mesh.IsBaked: false, Material: { IsDecal: false, BaseColor.A: >= 1 } })
                continue;
            if (source.Object.FindInParents<CloseUpShadows>() != subject)
                continue;
            _casters.Add(source);
            bounds = bounds.Including(source.Bounds);
            arrangement.Add((source.Mesh, source.Object.Matrix));
        }

        if (_casters.Count == 0)
            _strength = 0;
        else if (_drawnFor != arrangement.ToHashCode())
            Draw(view, bounds);
        _drawnFor = arrangement.ToHashCode();
        _map.Bind(Unit);
    }

    /// <summary>Draws nothing into the map, so that a software renderer builds its program before the first close-up, not in it.</summary>
    public void Warm(in View view, IEnumerable<Mesh> meshes)
    {
        if (!view.Quality.HasShadows || meshes.FirstOrDefault(store.Meshes.Holds) is not { } mesh)
            return;
        device.BeginFrame(_map.Target, Color.Black);
        _shader.Use();
        store.Meshes.Get(mesh).Vertices.DrawIndexed(device.NoTriangle, 0, 3);
        _drawnFor = 0;
    }

    /// <summary>Binds the map where the mesh shader reads it, whether or not anything casts a shadow now.</summary>
    public void BindMap() => _map.Bind(Unit);

    public bool FallsOn(Bounds bounds) => _strength > 0 && _reach.Overlaps(bounds);

    public void Describe(ShaderProgram shader)
    {
        shader.Set("uShadowMap", Unit);
        shader.Set("uToShadowMap", _toMap);
        shader.Set("uShadow", new Vector3(_texelMetres, 1f / Size, _strength));
    }

    private CloseUpShadows? Nearest(in View view)
    {
        CloseUpShadows? nearest = null;
        _strength = 0;
        var least = view.Quality.HasShadows ? 1f : 0;
        foreach (var candidate in view.Stage.CloseUps)
        {
            var remoteness = Vector3.Distance(view.Eye, candidate.Object.Position) / candidate.Reach;
            if (remoteness < least)
                (nearest, least, _strength) = (candidate, remoteness, Darkness * Maths.Fraction(1, FullWithin, remoteness));
        }

        return nearest;
    }

    private void Draw(in View view, Bounds bounds)
    {
        var radius = bounds.Size.Length() / 2 * Margin;
        var toLight = Angles.Facing(bounds.Centre - view.Eye).Rotate(OverTheShoulder).Normalized();
        var light = Matrix4x4.CreateLookToLeftHanded(bounds.Centre + toLight * radius, -toLight, Angles.Facing(-toLight).Rotate(Vector3.UnitY));
        _toMap = light * Matrix4x4.CreateScale(0.5f / radius) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        _reach = Bounds.Around(bounds.Centre, new Vector3(2 * radius));
        _texelMetres = 2 * radius / Size;

        device.BeginFrame(_map.Target, Color.Black);
        _shader.Use();
        foreach (var caster in _casters)
            DrawCaster(caster, toLight);
    }

    private void DrawCaster(MeshView caster, Vector3 toLight)
    {
        var mesh = store.Meshes.Get(caster.Mesh!);
        Matrix4x4.Invert(caster.Object.Matrix, out var toLocal);
        var localToLight = Vector3.TransformNormal(toLight, toLocal);
        _indices.Clear();
        foreach (var part in mesh.Parts)
        {
            foreach (var cluster in part.IsSeeThrough ? [] : part.Clusters)
                AddFacing(cluster, localToLight);
        }

        _shader.Set("uToMap", caster.Object.Matrix * _toMap);
        device.Upload(_indexBuffer, _indices);
        mesh.Vertices.DrawIndexed(_indexBuffer, 0, _indices.Count);
    }

    private void AddFacing(TriangleCluster cluster, Vector3 direction)
    {
        foreach (var face in cluster.Faces)
        {
            // One at a time: a list handed three at once would make a collection of them for each face.
            if (Plane.DotNormal(face.Plane, direction) <= 0)
                continue;
            _indices.Add(face.A);
            _indices.Add(face.B);
            _indices.Add(face.C);
        }
    }
}
