/*
 * Turns the stage's emitters and halos into camera-facing quads, in two rounds over one shared
 * batch. Particles that do not glow are flushed first as paint; glowing ones and halos follow
 * together as light, so that paint does not cover their glow. Each flush applies one blending to
 * all that the batch holds, so the two kinds must not be mixed before it.
 */
namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws what hangs in the air and faces the camera: particles and halos.</summary>
internal sealed class AirPass(QuadBatch quads)
{
    /// <summary>Thinning an emitter with fewer particles than this would change what it is.</summary>
    private const int FewParticles = 10;

    /// <summary>How far in front of its lamp a halo floats, as a share of its radius.</summary>
    private const float HaloLead = 0.6f;

    public void Draw(in View view)
    {
        AddParticles(view, glowing: false);
        quads.FlushAsPaint(view);
        AddParticles(view, glowing: true);
        AddHalos(view);
        quads.FlushAsLight(view);
    }

    /// <summary>Fades out what is so near that it would cover the screen or be cut by it.</summary>
    private static float Remoteness(in View view, Vector3 place, float radius) =>
        Maths.Fraction(0.6f * radius, 1.8f * radius, Vector3.Distance(view.Eye, place));

    private void AddHalos(in View view)
    {
        var camera = view.Camera.Object;
        foreach (var halo in view.Stage.Halos)
        {
            var place = halo.Object.Position;
            if (!view.Shows(halo) || !view.Sees(new Bounds(place, place).Grown(halo.Radius)))
                continue;
            var waver = view.Waver(halo.Flicker, place);
            // Flicker works on size only in part: a waver of 0 leaves three quarters of the radius
            // and 1 gives all of it, while the opacity below scales with the whole waver.
            var radius = halo.Radius * (0.75f + 0.25f * waver);
            var colour = halo.Color.WithAlpha(halo.Color.A * waver * Remoteness(view, place, radius));
            if (colour.A > 0)
                quads.Add(view, (int)ParticleShape.Glow, place, camera.Right * radius, camera.Up * radius, colour, view.RoomTowardsEye(place, HaloLead * radius));
        }
    }

    private void AddParticles(in View view, bool glowing)
    {
        foreach (var emitter in view.Stage.Emitters)
        {
            var style = emitter.Style;
            if (style.Glows != glowing || !view.Shows(emitter) || !view.Sees(emitter.Bounds))
                continue;
            // One light sample at the emitter's position serves all its particles. The 0.15 keeps
            // them from going black in the dark, and glowing ones keep their own colour.
            var light = glowing ? Color.White : new Color(view.LightAt(emitter.Object.Position).Average + new Vector3(0.15f + view.ExtraLight));
            // With a stride of 2, an emitter of 10 draws 5 particles, while one of 9 still draws
            // them all.
            var stride = style.Count < FewParticles ? 1 : view.Quality.ParticleStride;
            for (var i = 0; i < style.Count; i += stride)
            {
                if (emitter.Sample(i) is { } particle)
                    AddParticle(view, style, particle with { Color = particle.Color * light });
            }
        }
    }

    private void AddParticle(in View view, ParticleStyle style, in Particle particle)
    {
        var opacity = particle.Color.A * Remoteness(view, particle.Position, particle.Radius);
        // Skipped before it takes room in the batch, which drops quads once it is full.
        if (opacity < 0.004f)
            return;
        var camera = view.Camera.Object;
        var (sin, cos) = MathF.SinCos(particle.Roll);
        // Only the motion across the view is kept, since a streak has to lie in the plane that
        // faces the camera.
        var travel = particle.Velocity - camera.Forward * Vector3.Dot(particle.Velocity, camera.Forward);
        var up = style.Streak > 0 ? travel.Normalized() : camera.Up * cos + camera.Right * sin;
        var right = Vector3.Cross(up, camera.Forward) * particle.Radius;
        // Must follow the line for right, which needs up at unit length. With radius 0.1, streak
        // 0.05 and a speed of 4 across the view, the half-height is 0.3 and the half-width stays
        // 0.1.
        up *= particle.Radius + style.Streak * travel.Length();
        quads.Add(view, (int)style.Shape, particle.Position, right, up, particle.Color.WithAlpha(opacity), particle.Radius / 2);
    }
}
