namespace Lanterndeep.Workbench;

/// <summary>Shows one thing by itself, under a warm key light and a cold fill as in the mine.</summary>
public static class Studio
{
    private const float FieldOfView = 32;
    private const float Margin = 1.1f;

    extension(Shoot shoot)
    {
        /// <summary>Opens a scene with only what <paramref name="build"/> hangs on the object, and frames that.</summary>
        public SceneObject InStudio(Action<SceneObject> build, float yaw = 25, float pitch = 15)
        {
            SceneObject subject = null!;
            shoot.Sim.Open(scene =>
            {
                scene.Add("Air").Add(new Atmosphere { FogColor = Color.Hex(0x232833), FogDensity = 0, Surroundings = new StudioLight() });
                build(subject = scene.Add("Subject"));
            });
            shoot.Frame(subject, yaw, pitch);
            return subject;
        }

        /// <summary>Fills the picture with an object's meshes. A yaw of 0 looks along +z; a positive pitch looks down.</summary>
        public void Frame(SceneObject subject, float yaw = 25, float pitch = 15)
        {
            var points = subject.FindAll<MeshView>()
                .Where(view => view.IsRunning)
                .SelectMany(view => (view.Mesh?.Vertices ?? []).Select(vertex => view.Object.ToWorld(vertex.Position)))
                .DefaultIfEmpty(subject.Position);
            var turn = Angles.Euler(pitch, yaw, 0);
            var seen = points.Select(point => Quaternion.Conjugate(turn).Rotate(point)).ToList();
            var centre = seen.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Centre;
            var slope = MathF.Tan(FieldOfView * Angles.ToRadians / 2) / Margin;
            var distance = seen.Select(point => point - centre)
                .Max(point => MathF.Max(MathF.Abs(point.X) / Screen.Aspect, MathF.Abs(point.Y)) / slope - point.Z);
            shoot.Look(turn.Rotate(centre - Vector3.UnitZ * MathF.Max(distance, 0.1f)), turn.Rotate(centre), FieldOfView);
        }
    }

    private sealed class StudioLight : ISurroundings
    {
        public AmbientCube LightAt(Vector3 point) => new(
            Right: new(0.36f, 0.46f, 0.62f),
            Left: new(0.95f, 0.82f, 0.64f),
            Up: new(1.15f, 1.04f, 0.88f),
            Down: new(0.26f, 0.24f, 0.26f),
            Forward: new(0.46f, 0.54f, 0.68f),
            Back: new(0.92f, 0.84f, 0.72f));

        public bool CanSee(Vector3 eye, Bounds bounds) => true;
    }
}
