namespace Lanterndeep.Content.Kit;

/// <summary>Lines a masonry room: flagstones, coursed walls with plinth and cornice, arches on pilasters, and a beamed ceiling.</summary>
internal sealed class Hall(MineLayout layout, Room room, MeshBuilder world)
{
    private const float PierDepth = 0.9f;
    private const float RibWidth = 0.55f;
    private const float RibDepth = 0.36f;

    private readonly FloorPlan _plan = layout.Plan;
    private readonly Paint _stone = room.Mood.StonePaint;

    private Paint Trim => _stone.Shaded(1.12f) with { Variation = 0.08f };

    public void Build()
    {
        Floor();
        Ceiling();
        foreach (var wall in layout.Walls(room))
            Wall(wall);
        foreach (var mouth in layout.Mouths(room))
            Portal(mouth);
        foreach (var crossing in Crossing.Of(layout, room, spacing: 3))
            Arch(crossing);
    }

    private void Floor()
    {
        var paved = room.Cells.Where(cell => _plan[cell] == Ground.Floor).ToList();
        var flags = _stone with { Color = Color.Lerp(_stone.Color, room.Mood.Earth, 0.4f) * 0.9f };
        foreach (var area in CellBlock.Cover(paved).Select(block => block.Between(0, 0)))
            world.At(y: -Stonework.Relief).Flat.Courses(flags, area.Min.X, area.Max.X, area.Min.Z, area.Max.Z, Cell.Size / 2, 0.95f);
        foreach (var kerb in Edge.Around(paved, cell => _plan[cell] > Ground.Floor || (_plan.IsOpen(cell) && !layout.IsIn(room, cell))))
        {
            var top = _plan[Cell.At(kerb.Middle.Ahead(0.1f).Position)] == Ground.Water ? MineLayout.PoolSurface + 0.05f : 0.025f;
            foreach (var stone in kerb.Spots(Cell.Size / 2))
                world.Within(stone.Matrix).At(0, top - 0.3f, -0.1f).Box(Trim, Cell.Size / 2, 0.6f, 0.4f);
        }
    }

    private void Ceiling()
    {
        foreach (var block in room.Blocks)
        {
            var area = block.Between(0, 0);
            world.At(y: room.Height + Stonework.Relief).Scale(1, -1, 1).Flat.Courses(_stone.Shaded(0.85f), area.Min.X, area.Max.X, area.Min.Z, area.Max.Z, 0.75f, 1.5f);
        }
    }

    private void Wall(Edge wall)
    {
        var m = world.Within(wall.Middle.Matrix);
        var half = wall.Length / 2;
        var footing = wall.Cells.Cells.Any(cell => _plan.BedAt(cell) == Ground.Pit) ? -3 : -0.5f;
        m.Courses(_stone.Shaded(0.8f), -half, half, footing, 1).Courses(_stone, -half, half, 1, room.Height + 0.1f);
        foreach (var spot in wall.Spots(Cell.Size))
        {
            var bay = world.Within(spot.Matrix);
            bay.At(y: room.Height - 0.12f).Box(Trim, Cell.Size, 0.3f, 0.36f);
            if (!layout.IsFaced(Cell.At(spot.Back(0.1f).Position), wall.Side))
                bay.At(y: 1).Box(Trim, Cell.Size, 0.14f, 0.18f);
        }
    }

    /// <summary>Frames an opening with piers and a lintel deep enough to hide where the next room's rock begins.</summary>
    private void Portal(Edge mouth)
    {
        var beyond = mouth.Cells.Step(mouth.Side);
        var next = layout.RoomAt(beyond.First);
        var theirs = beyond.Cells.Max(layout.Headroom);
        if (next.Style == RoomStyle.Masonry && theirs >= room.Height)
            return;

        var m = world.Within(mouth.Middle.Matrix);
        var opening = MathF.Min(theirs, room.Height);
        var lower = theirs < room.Height ? 1 : -1;
        m.Courses(_stone, -mouth.Length / 2, mouth.Length / 2, opening, room.Height + 0.1f);
        foreach (var stone in m.At(0, opening + 0.3f, lower * (PierDepth / 2 - 0.14f)).Row((int)(mouth.Length / 0.75f) + 2, x: 0.75f))
            stone.Box(Trim, 0.75f, 0.8f, PierDepth);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var ahead in (ReadOnlySpan<int>)[-1, 1])
            {
                var corner = mouth.Middle.Moved(side * (mouth.Length / 2 + 0.28f), -0.3f, ahead * (PierDepth / 2 - 0.12f));
                if (!_plan.IsOpen(Cell.At(corner.Position)))
                    world.Within(corner.Matrix).Pier(Trim, 0.76f + ahead * 0.02f, opening + 0.22f, PierDepth);
            }
        }
    }

    private void Arch(Crossing crossing)
    {
        var m = world.Within(crossing.Middle.Matrix);
        var half = crossing.Width / 2 - 0.16f;
        var spring = MathF.Max(2.3f, room.Height - RibDepth - MathF.Min(half, room.Height * 0.36f));
        var rise = room.Height - RibDepth - spring;
        foreach (var side in m.BothSides())
        {
            var pilaster = side.At(half + 0.25f, -0.4f).Pier(Trim, 0.5f, spring + 0.4f, RibWidth).Block(Trim, 0.62f, 0.85f, RibWidth + 0.14f);
            pilaster.At(y: spring + 0.2f).Block(Trim, 0.68f, 0.22f, RibWidth + 0.18f);
        }

        if (rise < 0.4f)
        {
            m.At(y: room.Height - 0.12f).Box(Paints.DarkOak, crossing.Width, 0.36f, 0.4f);
            return;
        }

        var count = (int)(crossing.Width / 0.9f) * 2 + 1;
        for (var i = 0; i < count; i++)
        {
            var (a, b, c, d) = (OnArch(i, 0), OnArch(i + 1, 0), OnArch(i + 1, RibDepth), OnArch(i, RibDepth));
            m.Extrude(Trim, Outline.Of([a, b, c, d]), RibWidth + (i == count / 2 ? 0.12f : 0), 0.025f);
        }

        foreach (var face in m.FrontAndBack().SelectMany(side => side.At(z: 0.1f - RibWidth / 2).BothSides()))
        {
            for (var y = spring; y < room.Height; y += 0.5f)
            {
                var share = MathF.Min((y - spring) / (rise + RibDepth / 2), 1);
                var above = MathF.Min((y + 0.5f - spring) / (rise + RibDepth / 2), 1);
                Spandrel(face, Inside(share), Inside(above), y, MathF.Min(y + 0.5f, room.Height + 0.05f), half + 0.2f);
            }
        }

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
        var square = MathF.Min(lowStart + 0.3f, end + 0.1f);
        face.Stone(_stone, new(lowStart, low), new(highStart, high), new(square, high), new(square, low));
        face.Courses(_stone, square, end, low, high, course: room.Height * 2);
    }
}
