/*
 * Draws each range as a ring of upright quads between neighbouring ridge points, 5 degrees apart,
 * and returns both ranges as one mesh marked as already baked.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Two ranges of far hills round a yard, left out on the side where the mine itself lies.</summary>
internal static class Skyline
{
    private const int Peaks = 72;

    public static Mesh Around(Room yard, FloorPlan plan)
    {
        var m = new MeshBuilder();
        var centre = yard.Bounds.Centre.Flat();
        foreach (var (distance, height, color) in new[] { (60f, 9f, Color.Hex(0x1C2438)), (85f, 20f, Color.Hex(0x4C466E)) })
        {
            var paint = new Paint(color, Surface.Plain, Glow: 1);
            for (var i = 0; i < Peaks; i++)
            {
                var (left, right) = (Ridge(i), Ridge(i + 1));
                // A quad is dropped as soon as either end lies over the plan, which opens the ring
                // towards the mine.
                if (!plan.Extent.Contains(Cell.At(left)) && !plan.Extent.Contains(Cell.At(right)))
                    m.Facet(paint, centre - left, left, right, right with { Y = -4 }, left with { Y = -4 });
            }

            Vector3 Ridge(int i)
            {
                var way = Angles.Yaw(360f * i / Peaks).Rotate(Vector3.UnitZ);
                // The noise is sampled by direction and not by index, so point 72 meets point 0
                // and the ring closes.
                return centre + way * distance + Vector3.UnitY * height * (0.75f + 0.7f * Noise.Layered(way * 3.2f, 3, (int)distance));
            }
        }

        var hills = m.ToMesh();
        return new Mesh(hills.Vertices, hills.Indices, isBaked: true);
    }
}
