namespace Lanterndeep.Engine.Physics;

/// <summary>How something lies next to a shape.</summary>
/// <param name="Distance">From the shape's surface; negative inside it.</param>
/// <param name="Normal">The way out of the shape.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal);
