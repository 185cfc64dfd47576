/*
 * Computes a grid of distances, positive in air and negative in rock, and answers questions about
 * it. The constructor first prepares maps per cell: how far walls may retreat, where air is near
 * and how high the cliff tops are. It then fills Air with distances to the clear boxes, blurs a
 * copy and carves each column from both. Hit follows rays through the finished grid, and
 * IsOutdoors and IsPlateauEdge read the maps.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>
/// Carves a layout out of solid rock, as a distance that is positive in the air. Walls and roofs only ever retreat from the cells' clear boxes,
/// so the plain box colliders keep every eye out of the rock, however wild it looks.
/// </summary>
internal sealed class RockField
{
    /// <summary>
    /// Distances are capped at this many metres. Looking two cells round a point is therefore
    /// enough, as a cell three away is at least 3 m off.
    /// </summary>
    private const float Far = 3;
    private const float LeastRetreat = 0.2f;
    private const float CalmRetreat = 0.4f;
    private const float SurfaceBand = 0.6f;
    private const float PoolDepth = 0.35f;
    private const float PlateauWidth = 6.5f;

    private readonly MineLayout _layout;
    private readonly FloorPlan _plan;
    private readonly CellMap<float> _retreat;
    private readonly CellMap<float> _rim;
    private readonly CellMap<bool> _nearAir;
    private readonly CellMap<bool> _plateauEdge;

    public RockField(MineLayout layout)
    {
        _layout = layout;
        _plan = _layout.Plan;
        _nearAir = new CellMap<bool>(_plan.Extent, cell => cell.Around(2).Any(_plan.IsOpen));
        var allowed = new CellMap<float>(_plan.Extent, AllowedRetreat);
        // Averaging with the neighbours softens jumps between cells, and the minimum keeps a thin
        // wall from borrowing depth from a thick one.
        _retreat = new CellMap<float>(
            _plan.Extent, cell => _layout.IsCalm(cell) ? CalmRetreat : MathF.Min(allowed[cell], cell.Around().Average(near => allowed[near])));
        _rim = RimHeights();
        // Relies on IsOutdoors, so the rim heights must be ready. An edge cell has both outdoor
        // and other cells among itself and its eight neighbours.
        _plateauEdge = new(_plan.Extent, cell => cell.Around().DistinctBy(near => IsOutdoors(near.Centre)).Count() > 1);

        // The grid starts a metre below the layout's bottom and ends Far + 2 metres above its top.
        // Samples sit in the middle of their steps.
        var corner = _plan.Extent.Centre - _plan.Extent.Size / 2 + new Vector3(0, _layout.Bottom - 1, 0);
        var samples = (_plan.Extent.Size + new Vector3(0, _layout.Top + Far + 2 - corner.Y, 0)) / VoxelGrid.Step;
        Air = new VoxelGrid(corner + new Vector3(VoxelGrid.Step / 2), (int)samples.X, (int)samples.Y, (int)samples.Z);
        ForEachColumn(MeasureClearBoxes);
        // The blur has to come between the two passes, because Carve overwrites the measured
        // distances in place.
        var rounded = Air.Blurred();
        ForEachColumn((x, z) => Carve(x, z, rounded.Column(x, z)));
    }

    public VoxelGrid Air { get; }

    /// <summary>Whether a point is under the open sky or on the cliff tops round it.</summary>
    public bool IsOutdoors(Vector3 point) => _rim[Cell.At(point)] < float.MaxValue;

    /// <summary>Whether a cell is where the carved-away sky over the cliff tops ends.</summary>
    public bool IsPlateauEdge(Cell cell) => _plateauEdge[cell];

    /// <summary>Where a ray that starts in the air first meets rock, if it does within <paramref name="reach"/>.</summary>
    public Vector3? Hit(Vector3 from, Vector3 direction, float reach)
    {
        for (var travelled = 0f; travelled < reach;)
        {
            var clearance = Air.At(from + direction * travelled);
            if (clearance < 0.01f)
            {
                return from + direction * travelled;
            }

            // Carving leaves Air only roughly a distance, so the ray goes just 0.6 of the
            // clearance. The lower limit keeps a grazing ray moving, and the upper one shortens
            // strides in open air: a clearance of 2 gives 0.5, not 1.2.
            travelled += Math.Clamp(clearance * 0.6f, 0.03f, 0.5f);
        }

        return null;
    }

    /// <summary>
    /// Equals the plain minimum when the values differ by width or more. Closer values dip below
    /// it, by a quarter of width at most: two equal values with width 0.2 give 0.05 less.
    /// </summary>
    private static float SmoothMin(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }

    /// <summary>
    /// Rows run in parallel, so the work may write only to its own column.
    /// </summary>
    private void ForEachColumn(Action<int, int> work) => Parallel.For(0, Air.Depth, z =>
    {
        for (var x = 0; x < Air.Width; x++)
        {
            work(x, z);
        }
    });

    /// <summary>How far the wall may retreat into a cell without breaking through to the next room.</summary>
    private float AllowedRetreat(Cell cell)
    {
        var wanted = _layout.RoomAt(cell).Style switch
        {
            RoomStyle.Masonry => CalmRetreat,
            RoomStyle.Timbered => 0.95f,
            _ => 2.2f,
        };
        // Counts the rock cells in line through this one and takes the thinner direction. A wall
        // one cell thick allows 1.5 × 0.3 = 0.45 m from each side, which leaves 0.6 m standing. An
        // open cell has no such limit and gets the style's full depth.
        var thickness = _plan.IsOpen(cell) ? int.MaxValue : Math.Min(Thickness(Compass.North), Thickness(Compass.East));
        return MathF.Min(wanted, thickness * Cell.Size * 0.3f);

        int Thickness(Compass way) => RockRun(way) + RockRun(way.Opposite()) + 1;
        int RockRun(Compass way) => Enumerable.Range(1, 5).TakeWhile(steps => !_plan.IsOpen(cell.Step(way, steps))).Count();
    }

    /// <summary>The height of the cliff top round yards; no limit elsewhere.</summary>
    private CellMap<float> RimHeights()
    {
        const float LowRim = 1.9f;
        var heights = new CellMap<float>(_plan.Extent, _ => float.MaxValue);
        var yards = _layout.Yards.SelectMany(yard => yard.Cells).ToList();
        var roofed = _plan.OpenCells.Except(yards).ToList();
        foreach (var (cell, yard, _) in FloorPlan.Spread(yards, _plan.Extent.Contains))
        {
            if (yards.Any(near => near.DistanceTo(cell.Centre) < PlateauWidth))
            {
                // The rim has the yard's height within 4 m of roofed cells and sinks to LowRim at
                // 15 m. With no roofed cells it is low everywhere.
                var fromTunnels = roofed.Select(near => near.DistanceTo(cell.Centre)).DefaultIfEmpty(float.MaxValue).Min();
                // Keeps the cliff top well over nearby roofs, so that the cut sky does not open
                // them: a headroom of 3 m asks for at least 7.35 m.
                var cover = cell.Around(2).Intersect(roofed).Select(near => _layout.Headroom(near) * 1.45f + Far).DefaultIfEmpty(0).Max();
                heights[cell] = MathF.Max(float.Lerp(_layout.RoomAt(yard).Height, LowRim, Maths.SmoothStep(4, 15, fromTunnels)), cover);
            }
        }

        return heights;
    }

    /// <summary>Fills a column with the exact distance to the faces of the clear boxes.</summary>
    private void MeasureClearBoxes(int x, int z)
    {
        // Treats each cell as air up to its headroom and finds the nearest point of the opposite
        // kind. At 2.5 m under a 4 m roof, with a 2 m roof 0.5 m to the side, the roof is 1.5 m
        // off but the side is nearer, giving 0.5. The floor plays no part here; Carve adds it.
        var column = Air.Column(x, z);
        var foot = Air.PointOf(x, 0, z);
        var home = Cell.At(foot);
        column.Fill(-Far);
        if (!_nearAir[home])
        {
            return;
        }

        var near = home.Around(2).Select(cell => (Away: cell.DistanceTo(foot), Roof: _layout.Headroom(cell))).Where(box => box.Away < Far).ToArray();
        for (var y = 0; y < column.Length; y++)
        {
            var height = foot.Y + y * VoxelGrid.Step;
            var inside = height < _layout.Headroom(home);
            var nearest = Far * Far;
            foreach (var (away, roof) in near)
            {
                var rise = MathF.Max(inside ? roof - height : height - roof, 0);
                nearest = MathF.Min(nearest, away * away + rise * rise);
            }

            column[y] = inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
        }
    }

    /// <summary>
    /// Pushes walls and roofs back, cuts in the floor and pits, and then opens the sky. The sky
    /// step stands outside the first test, as cliff tops may lie far from any open cell.
    /// </summary>
    private void Carve(int x, int z, ReadOnlySpan<float> rounded)
    {
        var column = Air.Column(x, z);
        var foot = Air.PointOf(x, 0, z) with { Y = 0 };
        if (_nearAir[Cell.At(foot)])
        {
            // Blending avoids steps between cells, but may exceed the cell's own limit by no more
            // than 0.1 m.
            var most = MathF.Min(_retreat.Blend(foot, float.Lerp), _retreat[Cell.At(foot)] + 0.1f);
            var toPit = DistanceInto(Ground.Pit, foot);
            var floor = FloorHeight(foot, toPit);
            var room = _layout.RoomAt(Cell.At(foot));
            for (var y = 0; y < column.Length; y++)
            {
                var point = Air.PointOf(x, y, z);
                // Retreat lies between 0 and most, so outside this band it cannot change air into
                // rock or back, and a plain value will do.
                var nearSurface = column[y] > -most - SurfaceBand && column[y] < SurfaceBand;
                var plainRetreat = room.Style == RoomStyle.Masonry ? most : most / 2;
                var isRough = nearSurface && room.Style != RoomStyle.Masonry;
                var walls = column[y] + (isRough ? Retreat(point, most, rounded[y] - column[y]) : plainRetreat);
                var ground = point.Y - floor;
                if (toPit > -Far && point.Y < Far && walls > -1)
                {
                    var undercut = Maths.SmoothStep(0.2f, -2.5f, point.Y) * (Strata.Wear(point, _layout.Seed) * 1.3f - 0.3f);
                    // The larger value joins two airs and the smaller keeps what they share, so
                    // the pit is open inside its edge and above its bottom.
                    ground = MathF.Max(ground, MathF.Min(toPit + undercut, point.Y + room.PitDepth));
                }

                column[y] = SmoothMin(walls, ground, 0.2f);
            }
        }

        if (IsOutdoors(foot))
        {
            // An unlimited height cannot be interpolated, so the limited one is used alone.
            var top = _rim.Blend(foot, (a, b, share) => MathF.Max(a, b) == float.MaxValue ? MathF.Min(a, b) : float.Lerp(a, b, share));
            top *= 1 + 0.3f * Noise.At(foot * 0.22f, _layout.Seed);
            top += 0.6f - 1.2f * Strata.Wear(foot, _layout.Seed);
            for (var y = 0; y < column.Length; y++)
            {
                // Negating both sides makes this a soft maximum, so everything above the top
                // becomes air: rock at -3 that lies 2 m above it becomes 2.
                column[y] = -SmoothMin(-column[y], top - Air.PointOf(x, y, z).Y, 0.5f);
            }
        }
    }

    private float Retreat(Vector3 point, float most, float rounding)
    {
        // Walls stay close at ankle height, so that the floor ends where the walking does.
        var freedom = float.Lerp(0.4f, 1, Maths.SmoothStep(0, 2.2f, MathF.Abs(point.Y)));
        // Clamp throws if most is below LeastRetreat. The smallest limit handed out is 0.4, so a
        // new style must not go under 0.2.
        return Math.Clamp(rounding * MathF.Min(most, 1.2f) + most * freedom * Strata.Wear(point, _layout.Seed), LeastRetreat, most);
    }

    private float FloorHeight(Vector3 foot, float toPit)
    {
        var home = Cell.At(foot);
        var toPool = DistanceInto(Ground.Water, foot);
        var bed = -PoolDepth * Maths.SmoothStep(-0.2f, 1.1f, toPool);
        if (home.Around(_plan.IsOpen(home) ? 0 : 1).Any(cell => _layout.RoomAt(cell).Style == RoomStyle.Masonry))
        {
            return MathF.Min(bed, -0.18f);
        }

        // Zero over open cells and growing into the rock, where the scree climbs. Min throws
        // without an open cell within two, so call this only where _nearAir holds.
        var outside = home.Around(2).Where(_plan.IsOpen).Min(cell => cell.DistanceTo(foot));
        var scree = outside * (0.6f + 0.35f * Noise.At(foot * 0.8f)) * Maths.SmoothStep(0, -1, toPit);
        var bank = (MineLayout.PoolSurface + 0.06f) * Maths.SmoothStep(-1.7f, -0.8f, toPool);
        var bumps = 0.03f * Noise.At(foot * 0.9f) - 0.015f;
        return scree + bank + bed + bumps - (_plan[home] == Ground.Planks ? 0.08f : 0);
    }

    /// <summary>How far a point lies inside the pools or pits, with a wandering shore; negative outside.</summary>
    public float DistanceInto(Ground bed, Vector3 foot)
    {
        var home = Cell.At(foot);
        var inside = _plan.BedAt(home) == bed;
        var nearest = Far;
        foreach (var cell in home.Around(2))
        {
            // Only cells of the other kind count, so this measures to the shore from either side.
            nearest = _plan.BedAt(cell) == bed == inside ? nearest : MathF.Min(nearest, cell.DistanceTo(foot));
        }

        // With no shore in reach the result stays exactly Far or -Far, and Carve relies on that to
        // skip columns away from pits.
        var isRuled = nearest == Far || _layout.RoomAt(home).Style == RoomStyle.Masonry;
        var wander = isRuled ? 0 : (Noise.At(foot * 0.55f, _layout.Seed) - 0.3f) * (bed == Ground.Water ? 0.6f : 0.35f);
        return (inside ? nearest : -nearest) + wander;
    }
}
