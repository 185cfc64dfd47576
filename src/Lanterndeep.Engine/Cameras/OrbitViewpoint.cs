namespace Lanterndeep.Engine.Cameras;

/// <summary>Circles a point on the character as the look axes say, and comes closer rather than enter a wall or a prop.</summary>
public sealed class OrbitViewpoint : Viewpoint
{
    public const float RestPitch = 13;

    private const float LowestPitch = -28;
    private const float HighestPitch = 58;
    private const float Distance = 2.7f;
    private const float OverShoulder = 0.45f;
    private const float Clearance = 0.26f;

    /// <summary>Less than from rock, since a camera stop is already a box round what it keeps the lens out of.</summary>
    private const float StopClearance = 0.12f;

    /// <summary>How finely the boom is searched for a place clear of camera stops.</summary>
    private const float StopStep = 0.05f;

    private const float FollowRate = 14;
    private const float PullInRate = 10;
    private const float BackOutRate = 2.5f;
    private const float RecentreDelay = 3;
    private const float RecentreRate = 0.7f;
    private const float DegreesPerAxisUnit = 6;
    private const float VerticalShare = 0.75f;

    /// <summary>A post that would push the camera in by more than this is given a moment to pass by.</summary>
    private const float Lurch = 0.4f;

    private const float Patience = 0.45f;

    /// <summary>How thick a sight line to the character a camera stop must cut to hide him.</summary>
    private const float SightRadius = 0.1f;

    /// <summary>A camera stop nearer the character than this is looked past rather than come in front of.</summary>
    private const float NearestStop = 1;

    /// <summary>A target that gets this far away in one frame has been put somewhere else, and the camera starts behind it again.</summary>
    private const float LongestStride = 4;

    private Vector3? _pivot;
    private Vector3 _place;
    private float _blockedSeconds;
    private float _hiddenSeconds;
    private float _yaw;
    private float _pitch;
    private float _reach;
    private float _untouchedSeconds;
    private bool _released;

    /// <summary>The centre of the orbit. While it is null the object is free to be moved, and the orbit resumes from where it is left.</summary>
    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Lets the height drift back to its rest once the player has left the view alone for a while.</summary>
    public bool Recenters { get; set; }

    /// <summary>
    /// The gain of the look axes, counted against the window's height in pixels: the same share of that height turns the view equally
    /// far in any window. The axes are travel, so frame time plays no part.
    /// </summary>
    public float HorizontalMaxSpeed { get; set; } = Runtime.Screen.Height / 5f;

    internal override Vector3? Subject => Follow?.Position;

    internal override void TakePlace(float seconds)
    {
        if (Follow is null)
        {
            _released = true;
            return;
        }

        var centre = Follow.Position;
        if (_pivot is not { } pivot || Vector3.Distance(pivot, centre) > LongestStride)
            (pivot, _yaw, _pitch, _reach, _place) = (centre, Angles.Heading(Follow.Forward), RestPitch, Distance, centre);
        else if (_released)
            ResumeAround(centre);
        _released = false;
        _pivot = pivot = Maths.Lerp(pivot, centre, Maths.Damping(FollowRate, seconds));

        Steer(seconds);
        var orbit = Angles.Euler(_pitch, _yaw, 0);
        var boom = pivot + orbit.Rotate(new Vector3(OverShoulder, 0, -Distance)) - centre;
        Object.Position = _place = centre + boom.Normalized() * ReachAlong(centre, boom, seconds);
        Object.Rotation = Angles.Facing(orbit.Rotate(Vector3.UnitZ * Distance) + (LookAt ?? Follow).Position - centre);
    }

    private void ResumeAround(Vector3 centre)
    {
        var inward = centre - Object.Position;
        _yaw = Angles.Heading(inward) + MathF.Atan2(OverShoulder, Distance) * Angles.ToDegrees;
        _pitch = Angles.Signed(Angles.Facing(inward).ToEuler().X);
        (_reach, _place) = (inward.Length(), centre);
    }

    private void Steer(float seconds)
    {
        var travel = new Vector2(Runtime.Viewpoints.Axis("Mouse X"), Runtime.Viewpoints.Axis("Mouse Y"));
        var turn = travel * DegreesPerAxisUnit * HorizontalMaxSpeed / Runtime.Screen.Height;
        _yaw = Angles.Wrap(_yaw + turn.X);
        _pitch = Math.Clamp(_pitch - turn.Y * VerticalShare, LowestPitch, HighestPitch);

        _untouchedSeconds = Recenters && travel == Vector2.Zero ? _untouchedSeconds + seconds : 0;
        var pull = Maths.SmoothStep(RecentreDelay, 2 * RecentreDelay, _untouchedSeconds);
        _pitch = Maths.Lerp(_pitch, RestPitch, Maths.Damping(RecentreRate * pull, seconds));
    }

    // The cast starts inside the character, which is always clear of the rock. Rock is given way to at once, since the view must never
    // look through it. A camera stop has to be kept out of the lens, which may look past one as it goes by: the camera glides in out of
    // a stop that it would be in, backs out again more slowly, and crosses at once one that it backs into. A stop that stays between
    // the lens and the character, as a post does when he stands still behind it, is come in front of after a moment.
    private float ReachAlong(Vector3 centre, Vector3 boom, float seconds)
    {
        var way = new Ray(centre, boom.Normalized());
        var rock = Runtime.Physics.SphereCast(way, Clearance, out var hit, boom.Length(), Layers.Default) ? hit.Distance : boom.Length();

        _blockedSeconds = _reach - rock > Lurch ? _blockedSeconds + seconds : 0;
        if (_blockedSeconds is > 0 and < Patience && Runtime.Viewpoints.IsClear(_place, way.At(_reach), Clearance * 0.75f))
            return _reach;
        var free = FirstClear(way, rock, 0);
        var hides = Runtime.Physics.SphereCast(way, SightRadius, out var stop, free, Layers.Camera) && stop.Distance > NearestStop;
        _hiddenSeconds = hides ? _hiddenSeconds + seconds : 0;
        if (_hiddenSeconds > Patience)
            free = FirstClear(way, stop.Distance, NearestStop);
        var reach = MathF.Min(rock, Maths.Lerp(_reach, free, Maths.Damping(free < _reach ? PullInRate : BackOutRate, seconds)));
        return _reach = reach > _reach ? FirstClear(way, reach, free) : reach;
    }

    /// <summary>The first reach from one towards the other at which the lens is clear of every camera stop; the other if there is none.</summary>
    private float FirstClear(Ray way, float from, float to)
    {
        var step = to > from ? StopStep : -StopStep;
        for (var reach = from; (to - reach) * step > 0; reach += step)
        {
            if (!Runtime.Physics.CheckSphere(way.At(reach), StopClearance, Layers.Camera))
                return reach;
        }

        return to;
    }
}
