namespace Lanterndeep.Engine.Graphics;

/// <summary>One particle as it is now, in world space. <paramref name="Roll"/> is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Radius, float Roll, Color Color);
