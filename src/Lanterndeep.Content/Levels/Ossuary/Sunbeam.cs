namespace Lanterndeep.Content.Levels;

/// <summary>A ray of light between two points, hidden until it is shot or shown.</summary>
internal sealed class Sunbeam(SceneObject beam, SoundSource chime)
{
    public const float FlightSeconds = 0.8f;

    public static Sunbeam Add(LevelKit level, Vector3 from, Vector3 to, Color color)
    {
        var beam = level.Add("Sunbeam", from, active: false);
        var length = Vector3.Distance(from, to);
        beam.LookAt(to);
        beam.Show(m =>
        {
            // Sleeves one inside another make a bright core with no edge.
            foreach (var radius in (ReadOnlySpan<float>)[0.025f, 0.06f, 0.1f, 0.15f])
            {
                var haze = new Paint(color.WithAlpha(0.014f / radius), Surface.Plain, Glow: 1);
                m.Turn(x: 90).Scale(1, length, 1).Lathe(haze, [(radius, 0), (radius, 1)], sides: 8);
            }
        });
        beam.AddGlint(color, radius: 0.7f);
        return new Sunbeam(beam, beam.AddSound(MechanismSounds.ChimeHigh));
    }

    public void Shoot()
    {
        Show();
        chime.Play();
        beam.LocalScale = new Vector3(1, 1, 0.01f);
        Tweens.Scale(beam, Vector3.One, FlightSeconds);
    }

    public void Show() => beam.SetActive(true);

    public void Hide() => beam.SetActive(false);
}
