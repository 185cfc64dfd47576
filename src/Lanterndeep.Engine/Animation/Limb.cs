namespace Lanterndeep.Engine.Animation;

/// <summary>
/// Two bones that bend, after each frame's animation, so that their end lies on a goal or as near to it as they reach.
/// Each bone runs along its own forward axis, with its up axis on the side to which the joint juts out.
/// </summary>
public sealed class Limb : Component
{
    /// <summary>Keeps the bones from ever lying in one line, where they would have no side to bend to.</summary>
    private const float Slack = 0.001f;

    private float _upperLength;
    private float _lowerLength;
    private Vector3 _bend;

    public required SceneObject Upper { get; init; }

    public required SceneObject Lower { get; init; }

    /// <summary>The hand or foot, which is also turned as the goal is.</summary>
    public required SceneObject End { get; init; }

    public required SceneObject Goal { get; init; }

    /// <summary>Adds a limb to a shoulder or hip; <paramref name="bend"/> is where the middle joint points, in that root's space.</summary>
    public static Limb Grow(SceneObject root, float upperLength, float lowerLength, SceneObject goal, Vector3 bend)
    {
        var upper = root.AddChild("Upper");
        var lower = upper.AddChild("Lower", Vector3.UnitZ * upperLength);
        var limb = new Limb { Upper = upper, Lower = lower, End = lower.AddChild("End", Vector3.UnitZ * lowerLength), Goal = goal };
        (limb._upperLength, limb._lowerLength, limb._bend) = (upperLength, lowerLength, bend);
        return root.Add(limb);
    }

    protected override void OnAfterFrame()
    {
        var toGoal = Object.ToLocal(Goal.Position);
        var shortest = MathF.Abs(_upperLength - _lowerLength) + Slack;
        var reach = Math.Clamp(toGoal.Length(), shortest, _upperLength + _lowerLength - Slack);
        var lift = AngleBetweenSides(_upperLength, reach, _lowerLength);
        var opening = AngleBetweenSides(_upperLength, _lowerLength, reach);
        Upper.LocalRotation = Aim(toGoal) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -lift);
        Lower.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI - opening);
        End.Rotation = Goal.Rotation;
    }

    private Quaternion Aim(Vector3 direction)
    {
        var facing = Angles.Facing(direction);
        var bend = Quaternion.Conjugate(facing).Rotate(_bend);
        return facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-bend.X, bend.Y));
    }

    private static float AngleBetweenSides(float a, float b, float opposite) => MathF.Acos((a * a + b * b - opposite * opposite) / (2 * a * b));
}
