namespace Lanterndeep.Content.Kit;

/// <summary>Where the upright columns of a <see cref="VoxelGrid"/> stand, without its samples.</summary>
internal readonly record struct ColumnGrid(Vector3 Origin, int Width, int Depth)
{
    /// <summary>The column nearest to a point.</summary>
    public (int X, int Z) At(Vector3 point)
    {
        var at = (point - Origin) / VoxelGrid.Step;
        return (Math.Clamp((int)(at.X + 0.5f), 0, Width - 1), Math.Clamp((int)(at.Z + 0.5f), 0, Depth - 1));
    }
}
