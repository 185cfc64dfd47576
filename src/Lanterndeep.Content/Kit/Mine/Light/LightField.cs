/*
 * Stores ambient cubes on three layers of cells so that moving things can look up light without
 * tracing rays. The constructor probes open cells through LightBaker and copies their cubes into
 * the cells around; At then blends within two layers and between them.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The baked light in the air of a mine, cell by cell at a few heights, for whatever moves through it.</summary>
internal sealed class LightField
{
    private const float LowestLayer = 0.6f;
    private const float LayerHeight = 1.1f;
    private const int Layers = 3;

    private readonly CellMap<AmbientCube>[] _layers;

    public LightField(FloorPlan plan, LightBaker baker)
    {
        var spread = FloorPlan.Spread(plan.OpenCells, plan.Extent.Contains);
        _layers = new CellMap<AmbientCube>[Layers];
        Parallel.For(0, Layers, layer =>
        {
            var cubes = _layers[layer] = new CellMap<AmbientCube>(plan.Extent);
            // A copy reads cubes[source], so spread must list a source before the cells that
            // borrow from it.
            foreach (var (cell, source, _) in spread)
                cubes[cell] = cell == source ? baker.Probe(cell.Centre with { Y = LowestLayer + layer * LayerHeight }).Cube : cubes[source];
        });
    }

    public AmbientCube At(Vector3 point)
    {
        // Stopping just below 2 keeps the layer above in range. A height of 2.25 gives 1.5, an
        // even mix of layers 1 and 2.
        var level = Math.Clamp((point.Y - LowestLayer) / LayerHeight, 0, Layers - 1.001f);
        return Mix(_layers[(int)level].Blend(point, Mix), _layers[(int)level + 1].Blend(point, Mix), level % 1);
    }

    private static AmbientCube Mix(AmbientCube a, AmbientCube b, float share) => new(
        Vector3.Lerp(a.Right, b.Right, share),
        Vector3.Lerp(a.Left, b.Left, share),
        Vector3.Lerp(a.Up, b.Up, share),
        Vector3.Lerp(a.Down, b.Down, share),
        Vector3.Lerp(a.Forward, b.Forward, share),
        Vector3.Lerp(a.Back, b.Back, share));
}
