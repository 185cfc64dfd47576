/*
 * Builds one mesh for a room's water by running Cover over the pools and, when PitWater is set,
 * over the pits. Cover tries square tiles on and around the cells of a bed and keeps those close
 * enough to it and not too deep in rock. Point shares vertices between tiles, and PaintAt colours
 * them.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The surface of a room's pools and flooded pits. It runs in under the banks, so that the shore is where the two meet.</summary>
internal static class WaterMesh
{
    private const float Tile = 0.75f;

    private static readonly Vector3 East = Vector3.UnitX * Tile;
    private static readonly Vector3 North = Vector3.UnitZ * Tile;

    public static Mesh Of(MineLayout layout, Room room, RockField rock)
    {
        var m = new MeshBuilder();
        Cover(Ground.Water, MineLayout.PoolSurface, room.Style == RoomStyle.Masonry ? 0 : 0.75f);
        if (room.PitWater is { } level)
            Cover(Ground.Pit, level, 1.5f);
        return m.ToMesh();

        // Water pales and clears towards a natural shore.
        Paint PaintAt(Vector3 at)
        {
            // Masonry water stays opaque to its edge; elsewhere an air value of -0.06 or less
            // gives alpha 0, and 0.28 or more gives alpha 1.
            var depth = room.Style == RoomStyle.Masonry ? 1 : Maths.SmoothStep(-0.06f, 0.28f, rock.Air.At(at));
            return new Paint((room.Mood.Water * (1.1f - 0.3f * depth)).WithAlpha(depth), Surface.Water);
        }

        void Cover(Ground bed, float height, float underBank)
        {
            var points = new Dictionary<Vector3, int>();
            // Nearby cells are added so that tiles can reach under the bank; Distinct keeps
            // overlapping neighbourhoods from laying a tile twice.
            var cells = room.Cells.Where(cell => layout.Plan.BedAt(cell) == bed).SelectMany(cell => cell.Around(2)).Distinct();
            foreach (var cell in cells.Where(cell => layout.RoomAt(cell) == room))
            {
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-Tile, -Tile), (0, -Tile), (-Tile, 0), (0, 0)])
                {
                    var corner = cell.Centre + new Vector3(x, height, z);
                    var middle = corner + (East + North) / 2;
                    if (rock.DistanceInto(bed, middle.Flat()) > -underBank && rock.Air.At(middle) > -Tile)
                        m.Quad(Point(corner), Point(corner + East), Point(corner + East + North), Point(corner + North));
                }
            }

            int Point(Vector3 at) => points.TryGetValue(at, out var known) ? known : points[at] = m.Point(PaintAt(at), at, Vector3.UnitY, at.XZ());
        }
    }
}
