namespace Lanterndeep.Engine.Cameras;

/// <summary>Carries the main camera to the viewpoint that has the view. With no viewpoint it leaves the camera alone.</summary>
public sealed class CameraRig(Runtime runtime)
{
    /// <summary>A viewpoint farther off than this, or behind a wall, is cut to: a flight there would only confuse.</summary>
    private const float LongestBlend = 9;

    private readonly List<Viewpoint> _viewpoints = [];
    private Camera? _camera;
    private Framing _shown;

    // What is blended away is the gap to the new viewpoint, so one that moves is followed without lag from the first frame.
    private Framing _gap;
    private float _blendLeft;

    /// <summary>Where the orbit camera gets its axes by name; when null, straight from the input.</summary>
    public Func<string, float>? AxisInput { get; set; }

    public Viewpoint? Live { get; private set; }

    public bool IsBlending => _blendLeft > 0;

    internal float Axis(string name) => AxisInput?.Invoke(name) ?? runtime.Input.Axis(name);

    internal void Add(Viewpoint viewpoint)
    {
        var index = _viewpoints.Count;
        while (index > 0 && _viewpoints[index - 1].Priority > viewpoint.Priority)
            index--;
        _viewpoints.Insert(index, viewpoint);
    }

    internal void Remove(Viewpoint viewpoint) => _viewpoints.Remove(viewpoint);

    /// <summary>Whether a camera of this radius could go straight from one point to the other.</summary>
    internal bool IsClear(Vector3 from, Vector3 to, float radius) => (to - from).Normalized() is var way && (way == Vector3.Zero
        || !runtime.Physics.SphereCast(new Ray(from, way), radius, out _, Vector3.Distance(from, to), Layers.Default));

    internal void Run(float seconds)
    {
        foreach (var viewpoint in _viewpoints)
            viewpoint.Guarded(seconds, static (component, step) => ((Viewpoint)component).TakePlace(step));

        if (_viewpoints is not [.., var next] || runtime.Stage.MainCamera is not { } camera)
        {
            (Live, _camera, _blendLeft) = (null, null, 0);
            runtime.Stage.MainCamera?.Subject = null;
            return;
        }

        var target = new Framing(next.Object.Position, next.Object.Rotation, next.FieldOfViewAt(camera.Aspect));
        if (next != Live || camera != _camera)
        {
            _gap = new Framing(_shown.Position - target.Position, _shown.Rotation / target.Rotation, _shown.FieldOfView - target.FieldOfView);
            _blendLeft = camera == _camera && CanFlyTo(target.Position) ? next.BlendSeconds : 0;
            (Live, _camera) = (next, camera);
        }

        _blendLeft = MathF.Max(0, _blendLeft - seconds);
        var left = Maths.SmoothStep(0, next.BlendSeconds, _blendLeft);
        _shown = new Framing(
            target.Position + _gap.Position * left,
            IsBlending ? Maths.Slerp(Quaternion.Identity, _gap.Rotation, left) * target.Rotation : target.Rotation,
            target.FieldOfView + _gap.FieldOfView * left);

        var (offset, turn) = next.Shake?.Advance(seconds) ?? (Vector3.Zero, Quaternion.Identity);
        camera.Object.Position = _shown.Position + offset;
        camera.Object.Rotation = _shown.Rotation * turn;
        camera.FieldOfView = _shown.FieldOfView;
        camera.Subject = next.Subject;
    }

    private bool CanFlyTo(Vector3 target) => Vector3.Distance(_shown.Position, target) <= LongestBlend && IsClear(_shown.Position, target, 0.02f);

    private readonly record struct Framing(Vector3 Position, Quaternion Rotation, float FieldOfView);
}
