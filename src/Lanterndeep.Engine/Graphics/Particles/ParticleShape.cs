/*
 * Names the looks a ParticleStyle can choose between for its particles.
 */
namespace Lanterndeep.Engine.Graphics;

public enum ParticleShape
{
    Glow,
    Dot,
    Puff,
    Chip,
    Flame,
}
