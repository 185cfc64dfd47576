namespace Lanterndeep.Engine.Graphics;

/// <summary>The light that falls on faces turned towards each of the six world directions.</summary>
public readonly record struct AmbientCube(Vector3 Right, Vector3 Left, Vector3 Up, Vector3 Down, Vector3 Forward, Vector3 Back)
{
    public Vector3 Average => (Right + Left + Up + Down + Forward + Back) / 6;

    /// <summary>Towards the brighter side, and the longer the more one-sided the light is.</summary>
    public Vector3 Direction => new(Vector3.Sum(Right - Left), Vector3.Sum(Up - Down), Vector3.Sum(Forward - Back));
}
