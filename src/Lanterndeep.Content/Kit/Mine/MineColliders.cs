/*
 * Turns the plan's cells into box colliders and a grid for path finding. Cells that share a height
 * or a kind of ground are grouped first, so that each group can be covered by a few large blocks
 * instead of one box per cell. Furnishings add their own turned boxes, which also close the grid
 * where they stand in a walker's way. Camera stops can be added again later, when a mine's looks
 * are ready.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Gives a layout its few merged boxes, tagged for footsteps, the floor that paths are found on, and its camera stops.</summary>
internal static class MineColliders
{
    private const float Thickness = 1;

    /// <summary>Boxes lower than this are stepped on, and those that start higher than <see cref="HeadHeight"/> are walked under.</summary>
    private const float StepHeight = 0.2f;

    private const float HeadHeight = 1.9f;

    public static void Add(SceneObject mine, MineLayout layout, Furnishings furnishings)
    {
        var plan = layout.Plan;
        // Reaches one unit past the lowest bottom and the highest roof, so that even there a slab
        // is left: with the lowest bottom at -1, boxes start at -2.
        var (bottom, top) = (layout.Bottom - Thickness, layout.Top + Thickness);
        // Only rock next to an open cell gets a wall. The same rock cell may turn up several times
        // here, once for each open neighbour.
        AddBoxes(mine, "Wall", "Stone", plan.OpenCells.SelectMany(cell => cell.Around()).Where(cell => !plan.IsOpen(cell)), bottom, top);
        foreach (var roof in plan.OpenCells.GroupBy(layout.Headroom))
            AddBoxes(mine, "Roof", "Stone", roof, roof.Key, top);
        // Grouped by ground because a box carries one footstep tag. Planks are only half a unit
        // thick, as a box down to the bottom would fill a pit beneath them.
        foreach (var floor in plan.OpenCells.Where(plan.IsWalkable).GroupBy(cell => plan[cell]))
            AddBoxes(mine, "Floor", FootstepTag(floor.Key), floor, floor.Key == Ground.Planks ? -Thickness / 2 : bottom, 0);
        foreach (var pit in plan.OpenCells.Where(cell => plan.BedAt(cell) == Ground.Pit).GroupBy(cell => layout.RoomAt(cell).PitDepth))
            AddBoxes(mine, "Pit", "Stone", pit, bottom, -pit.Key);
        foreach (var solid in furnishings.Solids)
            AddBox(mine, "Prop", "Stone", solid.Centre, solid.Size).LocalRotation = solid.Rotation;
        AddCameraStops(mine, furnishings.CameraStops);
        mine.Add(new WalkableFloor { Grid = Floor(plan, furnishings) });
    }

    public static void AddCameraStops(SceneObject mine, IEnumerable<SolidBox> stops)
    {
        foreach (var stop in stops)
        {
            var box = AddBox(mine, "CameraStop", "Stone", stop.Centre, stop.Size);
            (box.LocalRotation, box.Layer) = (stop.Rotation, Layers.Camera);
        }
    }

    private static string FootstepTag(Ground ground) => ground switch
    {
        Ground.Planks => "Wood",
        Ground.Water => "Water",
        _ => "Stone",
    };

    private static void AddBoxes(SceneObject mine, string name, string tag, IEnumerable<Cell> cells, float bottom, float top)
    {
        foreach (var box in CellBlock.Cover(cells).Select(block => block.Between(bottom, top)))
            AddBox(mine, name, tag, box.Centre, box.Size);
    }

    private static SceneObject AddBox(SceneObject mine, string name, string tag, Vector3 centre, Vector3 size)
    {
        var box = mine.AddChild(name, centre);
        box.Tag = tag;
        box.Add(new BoxCollider { Size = size, IsScenery = true });
        return box;
    }

    private static FloorGrid Floor(FloorPlan plan, Furnishings furnishings)
    {
        // One cell of margin keeps a closed rim round the open floor.
        var whole = CellBlock.Enclosing(plan.OpenCells).Grown(1).Between(0, 0);
        var grid = new FloorGrid(whole.Min.XZ(), whole.Max.XZ());
        foreach (var floor in CellBlock.Cover(plan.OpenCells.Where(plan.IsWalkable)).Select(block => block.Between(0, 0)).Concat(furnishings.Walkways))
            grid.Open(floor.Min.XZ(), floor.Max.XZ(), 0);
        // Solids are closed after floors and walkways are opened, so that a prop on a walkway
        // still blocks it.
        foreach (var solid in furnishings.Solids)
        {
            var frame = Matrix4x4.CreateFromQuaternion(solid.Rotation) * Matrix4x4.CreateTranslation(solid.Centre);
            // The upright box round the turned solid is closed, which is more than its true
            // footprint: 2 by 0.2 turned 45 degrees closes about 1.56 each way.
            var box = Bounds.Around(default, solid.Size).Transformed(frame);
            // A slab with its top at 0.15 or a beam with its underside at 2.1 leaves the floor
            // open; a crate from 0 to 1 closes it.
            if (box.Max.Y > StepHeight && box.Min.Y < HeadHeight)
                grid.Close(box.Min.XZ(), box.Max.XZ());
        }

        return grid;
    }
}
