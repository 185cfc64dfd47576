namespace Lanterndeep.Engine.Animation;

/// <summary>What a track writes to. Tracks with equal channels blend with one another.</summary>
internal abstract record Channel
{
    /// <summary>The present value, where the target can tell it.</summary>
    public virtual Vector3? Read() => null;

    public abstract void Write(Vector3 value);

    public sealed record Position(SceneObject Target) : Channel
    {
        public override Vector3? Read() => Target.LocalPosition;

        public override void Write(Vector3 value) => Target.LocalPosition = value;
    }

    public sealed record Rotation(SceneObject Target) : Channel
    {
        // Signed, so that a fade from a slight tilt does not go the long way round.
        public override Vector3? Read()
        {
            var angles = Target.LocalEulerAngles;
            return new Vector3(Angles.Signed(angles.X), Angles.Signed(angles.Y), Angles.Signed(angles.Z));
        }

        public override void Write(Vector3 value) => Target.LocalEulerAngles = value;
    }

    public sealed record Scale(SceneObject Target) : Channel
    {
        public override Vector3? Read() => Target.LocalScale;

        public override void Write(Vector3 value) => Target.LocalScale = value;
    }

    public sealed record Number(Action<float> Set) : Channel
    {
        public override void Write(Vector3 value) => Set(value.X);
    }
}
