namespace Lanterndeep.Content.Levels;

/// <summary>Straight beams of light that can be switched on.</summary>
internal static class LightBeams
{
    /// <summary>A hidden beam that shoots out from its start when it is shown.</summary>
    public static SceneObject AddBeam(this SceneObject parent, Vector3 from, Vector3 to, Color color, float radius, float seconds = 0.6f)
    {
        var beam = parent.AddVisible("Beam", active: false);
        (beam.Position, beam.Rotation) = (from, Angles.Facing(to - from));
        var length = Vector3.Distance(from, to);
        beam.Show(m =>
        {
            // Sleeves one inside another add up to a beam that is dense in the middle.
            foreach (var (share, alpha) in new[] { (0.15f, 0.9f), (0.4f, 0.3f), (0.7f, 0.14f), (1, 0.07f) })
            {
                var light = new Paint(Color.Lerp(Color.White, color, share + 0.3f).WithAlpha(alpha), Surface.Plain, Glow: 1, Variation: 0);
                m.Turn(x: 90).Lathe(light, [(radius * share, 0), (radius * share, length)], sides: 10);
            }
        });
        beam.Play(new Clip().Scale(beam, (0, 1, 1, 0.01f), (seconds, 1, 1, 1, Ease.OutQuad)));
        return beam;
    }
}
