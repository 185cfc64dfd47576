namespace Lanterndeep.Content.Kit;

/// <summary>
/// A place in a mesh that is being made. <see cref="At(Vector3)"/>, <see cref="Turn(float, float, float)"/> and their kin leave this
/// builder
/// as it is and give another that draws into the same mesh; shapes draw at the builder's origin and hand the builder back:
/// <code>m.At(0, 1, 0).Turn(y: 30).Box(Paints.Oak, 1, 0.1f, 0.3f).At(y: 0.05f).Rivet(Paints.Iron);</code>
/// </summary>
public sealed class MeshBuilder
{
    private readonly MeshDraft _draft;
    private readonly Matrix4x4 _normalFrame;

    public MeshBuilder(int seed = 0)
        : this(new MeshDraft(seed), Matrix4x4.Identity)
    {
    }

    private MeshBuilder(MeshDraft draft, Matrix4x4 frame)
    {
        _draft = draft;
        Frame = frame;
        Matrix4x4.Invert(frame, out var inverse);
        _normalFrame = Matrix4x4.Transpose(inverse);
    }

    /// <summary>From this builder's space to that of the mesh.</summary>
    public Matrix4x4 Frame { get; }

    /// <summary>Points +y at a viewer who looks along +z: turned shapes become knobs and dials on a panel.</summary>
    public MeshBuilder Facing => Turn(x: -90);

    /// <summary>Points +y along +x: turned shapes become axles and wheels.</summary>
    public MeshBuilder Sideways => Turn(z: -90);

    /// <summary>Lays the xy plane on the ground, front up: outlines become floor plates, read by someone who looks along +z.</summary>
    public MeshBuilder Flat => Turn(x: 90);

    public MeshBuilder Within(Matrix4x4 frame) => new(_draft, frame * Frame);

    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Degrees, applied z, then x, then y.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Within(Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Points +y along a direction, keeping +x level.</summary>
    public MeshBuilder Toward(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Within(Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(level, direction.Y), 0));
    }

    /// <summary>Tilted a little at random about every axis.</summary>
    public MeshBuilder Crooked(float degrees = 1.5f) => Turn(Spread(degrees), Spread(degrees), Spread(degrees));

    /// <summary>Turned to a random heading.</summary>
    public MeshBuilder Spun() => Turn(y: Spread(180));

    /// <summary>This builder and its mirror image across x = 0.</summary>
    public MeshBuilder[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>This builder and its mirror image across z = 0.</summary>
    public MeshBuilder[] FrontAndBack() => [this, Scale(1, 1, -1)];

    /// <summary>This builder and its three mirror images across x = 0 and z = 0.</summary>
    public MeshBuilder[] Corners() => [.. BothSides().SelectMany(side => side.FrontAndBack())];

    /// <summary>Builders evenly turned about y, each moved out along its own +z.</summary>
    public MeshBuilder[] Around(int count, float radius = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Turn(y: 360f * i / count).At(z: radius))];

    /// <summary>Builders like the hours of a clock that is seen along +z: clockwise from the top, each with +y outwards.</summary>
    public MeshBuilder[] Clockwise(int count, float radius = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Turn(z: -360f * i / count).At(y: radius))];

    /// <summary>Builders a step apart, centred on this one.</summary>
    public MeshBuilder[] Row(int count, float x = 0, float y = 0, float z = 0) =>
        [.. Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)))];

    /// <summary>A random number that depends only on the seed and on how many were drawn before it.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, _draft.Roll());

    public float Spread(float most) => Between(-most, most);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[(int)Between(0, choices.Length)];

    /// <summary>The paint as one shape wears it: a little lighter or darker, warmer or colder.</summary>
    public Paint Vary(Paint paint)
    {
        var shade = paint.Shaded(1 + Spread(paint.Variation)).Color;
        var warmth = Spread(paint.Variation / 4);
        return paint with { Color = new Color(shade.R * (1 + warmth), shade.G, shade.B * (1 - warmth), shade.A), Variation = 0 };
    }

    /// <summary>Adds a vertex and gives its index. Grain runs along <paramref name="uv"/>'s x, in metres.</summary>
    public int Point(Paint paint, Vector3 position, Vector3 normal, Vector2 uv) =>
        Place(new Vertex
        {
            Position = position,
            Normal = normal,
            Uv = uv,
            Albedo = paint.Color,
            Glow = paint.Glow,
            Surface = paint.Surface
        });

    /// <summary>Joins three points, in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c) => _draft.Triangle(a, b, c);

    /// <summary>Joins four points, given in order round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public MeshBuilder Add(Mesh mesh)
    {
        var first = _draft.Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Place(vertex);
        }

        var swap = Frame.GetDeterminant() < 0 ? 1 : 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            _draft.Indices.Add(first + mesh.Indices[i]);
            _draft.Indices.Add(first + mesh.Indices[i + 1 + swap]);
            _draft.Indices.Add(first + mesh.Indices[i + 2 - swap]);
        }

        return this;
    }

    /// <summary>Copies a whole model in: its mesh, lamps, solids, camera stops and effects.</summary>
    public MeshBuilder Add(Model model)
    {
        _draft.Lamps.AddRange(model.Lamps.Select(lamp => lamp.Placed(Frame)));
        _draft.Solids.AddRange(model.Solids.Select(solid => solid.Placed(Frame)));
        _draft.CameraStops.AddRange(model.CameraStops.Select(stop => stop.Placed(Frame)));
        _draft.Effects.AddRange(model.Effects.Select(effect => effect.Placed(Frame)));
        return Add(model.Mesh);
    }

    /// <summary>A source of light here.</summary>
    public MeshBuilder Lamp(Color color, float range, float intensity = 1, float halo = 0, float clearance = 0.25f, bool flickers = false)
    {
        _draft.Lamps.Add(new Lamp(Vector3.Zero, color, range, intensity, halo, clearance, flickers).Placed(Frame));
        return this;
    }

    /// <summary>An unseen box that blocks the way, standing on this spot.</summary>
    public MeshBuilder Solid(float width, float height, float depth)
    {
        _draft.Solids.Add(Standing(width, height, depth));
        return this;
    }

    /// <summary>An unseen box, standing on this spot, that keeps out the orbit camera and nothing else.</summary>
    public MeshBuilder CameraStop(float width, float height, float depth)
    {
        _draft.CameraStops.Add(Standing(width, height, depth));
        return this;
    }

    public MeshBuilder Effect(ModelEffectKind kind, float size)
    {
        _draft.Effects.Add(new ModelEffect(kind, Vector3.Zero, size).Placed(Frame));
        return this;
    }

    /// <summary>The lamps placed so far, without copying out the whole mesh as <see cref="ToModel"/> would.</summary>
    public IReadOnlyList<Lamp> Lamps => _draft.Lamps;

    public Mesh ToMesh() => new([.. _draft.Vertices], [.. _draft.Indices]);

    public Model ToModel() => new(ToMesh(), [.. _draft.Lamps], [.. _draft.Solids], [.. _draft.Effects]) { CameraStops = [.. _draft.CameraStops] };

    private SolidBox Standing(float width, float height, float depth) =>
        new SolidBox(new(0, height / 2, 0), new(width, height, depth), Quaternion.Identity).Placed(Frame);

    private int Place(Vertex vertex)
    {
        _draft.Vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, Frame),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _normalFrame)),
        });
        return _draft.Vertices.Count - 1;
    }
}
