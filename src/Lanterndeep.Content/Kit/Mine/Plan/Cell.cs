namespace Lanterndeep.Content.Kit;

/// <summary>One character of a floor plan. X grows eastwards and Z northwards, like the world's axes.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>The side of a cell in metres.</summary>
    public const float Size = 1.5f;

    public Vector3 Centre => new((X + 0.5f) * Size, 0, (Z + 0.5f) * Size);

    public static Cell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    public Cell Step(Compass way, int steps = 1) => way switch
    {
        Compass.North => new(X, Z + steps),
        Compass.East => new(X + steps, Z),
        Compass.South => new(X, Z - steps),
        _ => new(X - steps, Z),
    };

    /// <summary>This cell and all within <paramref name="reach"/> cells of it, diagonals included.</summary>
    public IEnumerable<Cell> Around(int reach = 1)
    {
        for (var z = Z - reach; z <= Z + reach; z++)
        {
            for (var x = X - reach; x <= X + reach; x++)
            {
                yield return new Cell(x, z);
            }
        }
    }

    /// <summary>The level distance from a point to the nearest part of this cell; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var x = MathF.Max(MathF.Abs(point.X - (X + 0.5f) * Size) - Size / 2, 0);
        var z = MathF.Max(MathF.Abs(point.Z - (Z + 0.5f) * Size) - Size / 2, 0);
        return MathF.Sqrt(x * x + z * z);
    }
}
