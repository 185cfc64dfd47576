/*
 * Builds the stonework of a masonry room into the world mesh. Build lays floor and ceiling, frames
 * the mouths, raises arches at the crossings and faces the walls last. That order matters: Arch
 * records in _bearing the cells where its pilasters stand, and Wall reads them to keep banners
 * away. Heights follow from the room's height, and many pieces overlap by a few centimetres to
 * close the joints.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Lines a masonry room: flagstones, coursed walls with plinth and cornice, arches on pilasters, banners, and a ceiling of slabs.</summary>
internal sealed class Hall(MineLayout layout, Room room, MeshBuilder world)
{
    private const float PierDepth = 0.9f;
    private const float RibWidth = 0.55f;
    private const float RibDepth = 0.4f;
    /// <summary>
    /// The least room height at which banners are hung, not the size of a banner.
    /// </summary>
    private const float BannerHeight = 5.4f;

    /// <summary>Above this the stones are larger: fewer triangles where nobody looks closely.</summary>
    private const float UpperCourses = 3;
    /// <summary>
    /// From here up the courses grow again, from 0.75 to 1.5 m high.
    /// </summary>
    private const float TopCourses = 6;

    /// <summary>A floor of this many cells is laid with larger flags, for the same reason.</summary>
    private const int GreatHallCells = 130;

    private readonly FloorPlan _plan = layout.Plan;
    private readonly Paint _stone = room.Mood.StonePaint;
    /// <summary>
    /// Cells at the feet of arches, filled by Arch and read by IsBannerPlace.
    /// </summary>
    private readonly HashSet<Cell> _bearing = [];

    private Paint Trim => _stone.Shaded(1.12f) with { Variation = 0.08f };

    public void Build()
    {
        Floor();
        Ceiling();
        foreach (var mouth in layout.Mouths(room))
            Portal(mouth);
        foreach (var crossing in Crossing.Of(layout, room, spacing: 3))
            Arch(crossing);
        foreach (var wall in layout.Walls(room))
            Wall(wall);
    }

    private void Floor()
    {
        var paved = room.Cells.Where(cell => _plan[cell] == Ground.Floor).ToList();
        var flags = _stone with { Color = Color.Lerp(_stone.Color, room.Mood.Earth, 0.4f) * 0.78f };
        var (course, length) = paved.Count >= GreatHallCells ? (Cell.Size, 1.8f) : (Cell.Size / 2, 1.1f);
        // Merging cells into rectangles lets flags run across cell borders. The bed is lowered by
        // the relief of the stones, so that their faces come up to floor level.
        foreach (var area in CellBlock.Cover(paved).Select(block => block.Between(0, 0)))
            world.At(y: -Stonework.Relief).Flat.Courses(flags, area.Min.X, area.Max.X, area.Min.Z, area.Max.Z, course, length);
        // Kerbs go where paving meets water, a pit or another room's open ground. The comparison
        // relies on the order of the Ground values: those that need a kerb must come after Floor.
        foreach (var kerb in Edge.Around(paved, cell => _plan[cell] > Ground.Floor || (_plan.IsOpen(cell) && !layout.IsIn(room, cell))))
        {
            // Looks at the cell beyond the kerb. The box is 0.6 m high and centred 0.3 m below
            // this value, so the value is the kerb's top: just above the pool, or 25 mm above the
            // floor.
            var top = _plan[Cell.At(kerb.Middle.Ahead(0.1f).Position)] == Ground.Water ? MineLayout.PoolSurface + 0.05f : 0.025f;
            foreach (var stone in kerb.Spots(Cell.Size / 2))
                world.Within(stone.Matrix).At(0, top - 0.3f, -0.1f).Box(_stone.Shaded(0.9f), Cell.Size / 2, 0.6f, 0.4f);
        }
    }

    private void Ceiling()
    {
        // The negative scale turns a floor over, so its stones face down into the room.
        var slabs = world.At(y: room.Height + Stonework.Relief).Scale(1, -1, 1).Flat;
        foreach (var area in room.Blocks.Select(block => block.Between(0, 0)))
            slabs.Courses(_stone.Shaded(0.62f), area.Min.X, area.Max.X, area.Min.Z, area.Max.Z, Cell.Size, Cell.Size);
    }

    private void Wall(Edge wall)
    {
        var m = world.Within(wall.Middle.Matrix);
        var half = wall.Length / 2;
        // Beside a pit the wall goes on down to -3, where it can be seen below floor level.
        var footing = wall.Cells.Cells.Any(cell => _plan.BedAt(cell) == Ground.Pit) ? -3 : -0.5f;
        // A 7 m room gets a plinth up to 1 m, then courses from 1 to 3, 3 to 6 and 6 to 7.1 m. The
        // last 0.1 m runs up behind the ceiling, and the minimum keeps low rooms from being walled
        // past it.
        var upper = MathF.Min(UpperCourses, room.Height);
        m.Courses(_stone.Shaded(0.72f), -half, half, footing, 1, course: 1, length: 1.3f).Courses(_stone, -half, half, 1, upper);
        m.Courses(_stone.Shaded(0.9f), -half, half, upper, MathF.Min(TopCourses, room.Height + 0.1f), course: 0.75f, length: 1.4f);
        if (room.Height + 0.1f > TopCourses)
            m.Courses(_stone.Shaded(0.85f), -half, half, TopCourses, room.Height + 0.1f, course: 1.5f, length: 2.4f);
        foreach (var spot in wall.Spots(Cell.Size))
        {
            var bay = world.Within(spot.Matrix);
            var cell = Cell.At(spot.Back(0.1f).Position);
            Moulding(bay.At(y: room.Height - 0.14f), 0.24f, 0.34f);
            // This band covers the joint above the plinth; it is left out where something already
            // faces the wall.
            if (!layout.IsFaced(cell, wall.Side))
                Moulding(bay.At(y: 1), 0.11f, 0.16f);
            if (IsBannerPlace(wall, spot, cell))
                Banner(bay.At(0, MathF.Min(room.Height - 0.6f, 5.6f), -0.14f));
        }
    }

    /// <summary>Every third cell, counted from both ends of the wall alike.</summary>
    private bool IsBannerPlace(Edge wall, Spot spot, Cell cell)
    {
        // Whole cells to the nearer end: along seven cells this gives 0, 1, 2, 3, 2, 1, 0, so
        // banners hang on the second and the sixth.
        var fromEnd = (int)((wall.Length / 2 - Vector3.Distance(spot.Position, wall.Middle.Position)) / Cell.Size);
        return room.Height >= BannerHeight && fromEnd % 3 == 1 && !layout.IsFaced(cell, wall.Side) && !_bearing.Contains(cell);
    }

    /// <summary>One cell's length of a band that stands out from the wall.</summary>
    private void Moulding(MeshBuilder m, float depth, float height)
    {
        // Varied once, so all faces of the piece share a shade. The profile runs from the wall
        // along a flat top, down an upright face and back along a slanting underside.
        var paint = m.Vary(Trim);
        (float Y, float Z)[] profile = [(height / 2, 0), (height / 2, -depth), (0, -depth), (-height / 2, 0)];
        for (var i = 1; i < profile.Length; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            // Points from the middle of the profile to the middle of this strip, at twice the
            // length; it tells Facet which side is the outside. The upright strip gives a negative
            // z, towards the room.
            var outwards = new Vector3(0, a.Y + b.Y, a.Z + b.Z + depth);
            m.Facet(paint, outwards, End(a, -1), End(a, 1), End(b, 1), End(b, -1));
        }

        foreach (var side in m.BothSides())
            side.Facet(paint, Vector3.UnitX, Array.ConvertAll(profile, corner => End(corner, 1)));

        static Vector3 End((float Y, float Z) corner, int side) => new(side * Cell.Size / 2, corner.Y, corner.Z);
    }

    private void Banner(MeshBuilder m)
    {
        const float Length = 2;
        var cloth = new Paint(room.Mood.Cloth, Surface.Cloth);
        m.Rod(Paints.OldBrass, new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.025f, sides: 4);
        // The hem hangs 2 m down in the middle and 1.7 m at the edges. The folds are multiplied by
        // v, so the cloth is flat at the rod and waves more towards the hem.
        m.Sheet(cloth, 4, 3, (u, v) => new((u - 0.5f) * 0.9f, -v * (Length - MathF.Abs(u - 0.5f) * 0.6f), 0.03f * MathF.Cos(u * 4 * MathF.PI) * v));
        m.At(0, -Length * 0.4f, -0.03f).Inlay(Paints.Straw with { Surface = Surface.Cloth }, Outline.Star(4, 0.32f, 0.11f));
    }

    /// <summary>Frames an opening with piers and a lintel deep enough to hide where the next room's rock begins.</summary>
    private void Portal(Edge mouth)
    {
        var beyond = mouth.Cells.Step(mouth.Side);
        var next = layout.RoomAt(beyond.First);
        var theirs = beyond.Cells.Max(layout.Headroom);
        // Between two masonry rooms of different heights the taller one builds the frame; at equal
        // heights there is no step to hide, and neither does.
        if (next.Style == RoomStyle.Masonry && theirs >= room.Height)
            return;

        var m = world.Within(mouth.Middle.Matrix);
        var opening = MathF.Min(theirs, room.Height);
        // Shifts the lintel towards the lower side: ahead into the next room if that is lower,
        // otherwise back into this one.
        var lower = theirs < room.Height ? 1 : -1;
        m.Courses(_stone, -mouth.Length / 2, mouth.Length / 2, opening, room.Height + 0.1f);
        foreach (var stone in m.At(0, opening + 0.3f, lower * (PierDepth / 2 - 0.14f)).Row((int)(mouth.Length / 0.75f) + 2, x: 0.75f))
            stone.Box(Trim, 0.75f, 0.8f, PierDepth);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var ahead in (ReadOnlySpan<int>)[-1, 1])
            {
                var corner = mouth.Middle.Moved(side * (mouth.Length / 2 + 0.28f), -0.3f, ahead * (PierDepth / 2 - 0.12f));
                // A pier stands only where its corner falls in solid ground, so a passage that
                // widens stays clear. The two depths differ in width, 0.78 and 0.74 m, because
                // overlapping piers with faces in one plane would flicker.
                if (!_plan.IsOpen(Cell.At(corner.Position)))
                    world.Within(corner.Matrix).Pier(Trim, 0.76f + ahead * 0.02f, opening + 0.22f, PierDepth);
            }
        }
    }

    private void Arch(Crossing crossing)
    {
        var m = world.Within(crossing.Middle.Matrix);
        var half = crossing.Width / 2 - 0.16f;
        // The height where the curve begins, at least 2.3 m so that people can pass. A room 6 m
        // high with a crossing 6 m wide has a half span of 2.84 m, so the rise is capped at 2.16 m
        // and the spring is at 3.44 m.
        var spring = MathF.Max(2.3f, room.Height - RibDepth - MathF.Min(half, room.Height * 0.36f));
        var rise = room.Height - RibDepth - spring;
        foreach (var side in m.BothSides())
        {
            var pilaster = side.At(half + 0.25f, -0.4f).Pier(Trim, 0.5f, spring + 0.4f, RibWidth).Block(Trim, 0.62f, 0.85f, RibWidth + 0.14f);
            pilaster.At(y: spring + 0.2f).Block(Trim, 0.68f, 0.22f, RibWidth + 0.18f);
            _bearing.Add(Cell.At(side.At(x: half).Frame.Translation));
            if (room.IsLit && crossing.Width > 3 * Cell.Size)
                side.At(half, 2.1f).Turn(y: 90).Fixture(Lamps.Torch(6.5f), room.Mood, 0.75f);
        }

        // Too flat for an arch, as in rooms under about 3.1 m: a beam rests on the pilasters
        // instead.
        if (rise < 0.4f)
        {
            m.At(y: room.Height - 0.12f).Box(Paints.DarkOak, crossing.Width, 0.36f, 0.4f);
            return;
        }

        // Doubling and adding one keeps the count odd, so that a single keystone sits at the top:
        // 6 m gives 13 stones, with number 6 as the keystone.
        var count = (int)(crossing.Width / 0.9f) * 2 + 1;
        for (var i = 0; i < count; i++)
        {
            var (a, b, c, d) = (OnArch(i, 0), OnArch(i + 1, 0), OnArch(i + 1, RibDepth), OnArch(i, RibDepth));
            m.Extrude(Trim.Shaded(i % 2 == 0 ? 1.05f : 0.8f), Outline.Of([a, b, c, d]), RibWidth + (i == count / 2 ? 0.14f : i % 2 * -0.06f));
        }

        // The wall above the rib is built in four mirrored quarters, front and back, left and
        // right, each set 0.1 m behind the rib's face.
        foreach (var face in m.FrontAndBack().SelectMany(side => side.At(z: 0.1f - RibWidth / 2).BothSides()))
        {
            for (var y = spring; y < room.Height; y += 0.5f)
            {
                // How far up the curve each edge of the course lies, capped at 1 because Inside
                // takes the root of 1 - share², which has no real value beyond that.
                var share = MathF.Min((y - spring) / (rise + RibDepth / 2), 1);
                var above = MathF.Min((y + 0.5f - spring) / (rise + RibDepth / 2), 1);
                Spandrel(face, Inside(share), Inside(above), y, MathF.Min(y + 0.5f, room.Height + 0.05f), half + 0.2f);
            }
        }

        // Half the width of an ellipse through the middle of the rib, so the cut stones end hidden
        // inside it. At a share of 0.6 it is 0.8 of the full half width.
        float Inside(float share) => (half + RibDepth / 2) * MathF.Sqrt(1 - share * share);

        Vector2 OnArch(int joint, float outwards)
        {
            var (sin, cos) = float.SinCosPi((float)joint / count);
            return new Vector2((half + outwards) * cos, spring + (rise + outwards) * sin);
        }
    }

    /// <summary>One course of the wall over an arch, whose first stone is cut to the curve.</summary>
    private void Spandrel(MeshBuilder face, float lowStart, float highStart, float low, float high, float end)
    {
        // The slanting stone ends 0.3 m past its lower corner, and square-cut stones take over
        // from there.
        var square = MathF.Min(lowStart + 0.3f, end + 0.1f);
        face.Stone(_stone, new(lowStart, low), new(highStart, high), new(square, high), new(square, low));
        // A course height above any band passed in keeps it to a single layer.
        face.Courses(_stone, square, end, low, high, course: room.Height * 2);
    }
}
