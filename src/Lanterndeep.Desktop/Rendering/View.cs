namespace Lanterndeep.Desktop.Rendering;

/// <summary>One camera's look at the stage in one frame: what it can see, and the air that it sees it through.</summary>
internal readonly struct View
{
    private const float NightVisionLight = 0.6f;

    /// <summary>How near the line from the eye to the subject a crystal comes before it is drawn faint: about the miner's half width.</summary>
    private const float WayWidth = 0.45f;
    private const float FarBehind = 10_000;

    /// <summary>An eye nearer than this to its subject, as in a dead end, sees him and what moves beside him fade, not fill the view.</summary>
    private const float CrowdedEye = 0.9f;

    /// <summary>Nearer than this, they are a ghost, so that the way ahead shows.</summary>
    private const float CrowdedMost = 0.6f;

    private const float CrowdedOpacity = 0.2f;

    /// <summary>
    /// Nearer than this the eye is within him, and he goes altogether: a ghost that fills the view hides the way ahead as much as he
    /// would.
    /// </summary>
    private const float CrowdedInside = 0.35f;

    private const float CrowdedGone = 0.2f;

    /// <summary>How far from the subject what moves fades with him.</summary>
    private const float CrowdedReach = 0.6f;

    /// <summary>How near what blocks the sight of a glow it may come on its way towards the eye, and how thick the cast that finds it.</summary>
    private const float GlowClearance = 0.05f;

    /// <summary>Times wrap round here, before floats grow too coarse for ripples and flames.</summary>
    private const double TimePeriod = 3600;

    private static readonly AmbientCube Daylight = new(new(0.55f), new(0.8f), new(1), new(0.35f), new(0.5f), new(0.9f));

    private readonly Matrix4x4 _clipPlanes;
    private readonly Vector2 _pixelSize;
    private readonly PhysicsWorld _physics;

    /// <summary>How much the subject and what moves beside him cover, from how near the eye is to him: the same for every part.</summary>
    private readonly float _subjectOpacity;

    public View(Runtime runtime, Camera camera, FrameTarget target)
    {
        Stage = runtime.Stage;
        _physics = runtime.Physics;
        Camera = camera;
        Quality = Quality.Of(runtime.Screen.QualityLevel);
        Air = Stage.Atmosphere;
        Eye = camera.Object.Position;
        Seconds = (float)(runtime.Time.Now % TimePeriod);
        ViewProjection = camera.ViewProjection;
        _clipPlanes = Matrix4x4.Transpose(ViewProjection);
        _pixelSize = new Vector2(2f / target.Width, 2f / target.Height);
        Pixels = target.Samples > 1 ? null : new Vector2(target.Width, target.Height);

        // A row less, for the blurred edge of whatever covers them.
        CoveredRows = Math.Max((int)(Math.Clamp(camera.Covered, 0, 0.5f) * target.Height) - 1, 0);
        var hasPerspective = camera.OrthographicSize is null;
        var pixelAngle = hasPerspective ? _pixelSize.Y * MathF.Tan(camera.FieldOfView * Angles.ToRadians / 2) : 0;
        LeastSolidAngle = Quality.LeastTriangle * pixelAngle * pixelAngle / Math.Max(target.Samples, 1);
        CentreOfProjection = hasPerspective ? Eye : Eye - camera.Object.Forward * FarBehind;
        var gap = camera.Subject is { } subject ? Vector3.Distance(Eye, subject) : float.MaxValue;
        _subjectOpacity = gap < CrowdedMost
            ? CrowdedOpacity * Maths.SmoothStep(CrowdedGone, CrowdedInside, gap)
            : Maths.Lerp(CrowdedOpacity, 1, Maths.SmoothStep(CrowdedMost, CrowdedEye, gap));
    }

    public Stage Stage { get; }

    public Camera Camera { get; }

    public Quality Quality { get; }

    public Atmosphere? Air { get; }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Eye { get; }

    /// <summary>The point from which lines of sight spread: the eye, unless they are parallel.</summary>
    public Vector3 CentreOfProjection { get; }

    /// <summary>How many pixels the view is across and high, unless they are made of several samples each.</summary>
    public Vector2? Pixels { get; }

    /// <summary>How many rows of pixels at the top of the picture, and as many at its bottom, something opaque lies over.</summary>
    public int CoveredRows { get; }

    /// <summary>Where the rows that show begin and end, as shares of the height from the bottom.</summary>
    public (float Bottom, float Top) Shown => (CoveredRows * _pixelSize.Y / 2, 1 - (CoveredRows * _pixelSize.Y / 2));

    /// <summary>The smallest triangle worth drawing, in steradians.</summary>
    public float LeastSolidAngle { get; }

    public float Seconds { get; }

    public Color FogColor => Air?.FogColor ?? Color.Black;

    /// <summary>Light that is added everywhere.</summary>
    public float ExtraLight => HasNightVision ? NightVisionLight : 0;

    private bool HasNightVision => Stage.MainCamera is { NightVision: true };

    public bool Shows(Component component) => (component.Object.Layer & Camera.Mask) != 0;

    /// <summary>Whether a box reaches into the view and is not walled off from it.</summary>
    public bool Sees(Bounds bounds) => Frames(bounds) && (Air?.Surroundings?.CanSee(Eye, bounds) ?? true);

    /// <summary>Whether a box reaches into the view, walls or no walls.</summary>
    public bool Frames(Bounds bounds)
    {
        ref readonly var clip = ref _clipPlanes;
        var centre = new Vector4(bounds.Centre, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Reaches(clip.W + clip.X) && Reaches(clip.W - clip.X) && Reaches(clip.W + clip.Y) && Reaches(clip.W - clip.Y)
            && Reaches(clip.Z) && Reaches(clip.W - clip.Z);

        bool Reaches(Vector4 plane) => Vector4.Sum(plane * centre + Vector4.Abs(plane) * half) >= 0;
    }

    /// <summary>Whether a box comes near the line from the eye to what the view is of.</summary>
    public bool IsInTheWay(Bounds bounds)
    {
        if (Camera.Subject is not { } subject)
            return false;

        // Where the line enters and leaves each pair of the grown box's faces, in shares of the way from the eye.
        var box = bounds.Grown(WayWidth);
        var way = subject - Eye;
        var across = new Vector3(Across(way.X), Across(way.Y), Across(way.Z));
        var (toMin, toMax) = ((box.Min - Eye) * across, (box.Max - Eye) * across);
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0)) <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));

        static float Across(float length) => 1 / (MathF.Abs(length) < 1e-6f ? 1e-6f : length);
    }

    /// <summary>
    /// How much a part covers that moves with the subject or beside him: 1, unless the eye is crowded in on him, when it fades
    /// to a ghost, and to nothing once the eye is within him. Walls and floors never fade.
    /// </summary>
    public float Crowding(Bounds bounds, bool isScenery) =>
        _subjectOpacity < 1 && !isScenery && Camera.Subject is { } subject && Vector3.Distance(bounds.Nearest(subject), subject) < CrowdedReach
            ? _subjectOpacity
            : 1;

    /// <summary>
    /// How far a glow may be brought towards the eye, up to <paramref name="most"/> metres, and stay on its own side of any wall: it
    /// floats in front of its lamp so as to clear the lamp and the wall behind it, and must not float out through the wall in front.
    /// </summary>
    public float RoomTowardsEye(Vector3 point, float most)
    {
        var way = Eye - point;
        var length = way.Length();
        if (length < 1e-4f || most <= 0)
            return 0;
        var cast = _physics.SphereCast(new Ray(point, way / length), GlowClearance, out var hit, MathF.Min(most, length), Layers.Default);
        return cast ? MathF.Max(hit.Distance - GlowClearance, 0) : most;
    }

    public AmbientCube LightAt(Vector3 point) => Air?.Surroundings?.LightAt(point) ?? Daylight;

    /// <summary>The brightness of a flame now, around 1. Its place sets its rhythm, so a lamp's light and halo agree.</summary>
    public float Waver(float flicker, Vector3 place)
    {
        var phase = Seconds + 0.05f * place.X + 0.07f * place.Z;
        return 1 + 0.35f * flicker * (MathF.Sin(phase * 7.3f) * MathF.Sin(phase * 2.9f) + 0.4f * MathF.Sin(phase * 17));
    }

    /// <summary>Makes a shader current and tells it of this view.</summary>
    public void Use(ShaderProgram shader)
    {
        var fogDensity = (Air?.FogDensity ?? 0) * (HasNightVision ? 0.5f : 1);
        shader.Use();
        shader.Set("uViewProjection", ViewProjection);
        shader.Set("uEye", Eye);
        shader.Set("uRight", Camera.Object.Right);
        shader.Set("uUp", Camera.Object.Up);
        shader.Set("uForward", Camera.Object.Forward);
        shader.Set("uFog", new Vector4(FogColor.Rgb, fogDensity));
        shader.Set("uTime", Seconds);
        shader.Set("uPixelSize", _pixelSize);
    }
}
