namespace Lanterndeep.Content.Kit;

/// <summary>Adds lamps and glowing crystals to a room wherever the lights that it already has leave it dark.</summary>
internal sealed class Lamplighter(MineLayout layout, Room room, RockField rock, MeshBuilder world, IEnumerable<Lamp> present)
{
    private const float WallSpacing = 4.6f;
    private const float FloorSpacing = 5.2f;

    private readonly Mood _mood = room.Mood;
    private readonly List<Vector3> _lights = [.. present.Select(lamp => lamp.Position).Where(point => layout.RoomAt(Cell.At(point)) == room)];

    public void Light()
    {
        var count = 0;
        foreach (var wall in layout.Walls(room).OrderByDescending(wall => wall.Length))
        {
            foreach (var spot in wall.Spots(Cell.Size))
            {
                var cell = Cell.At(spot.Back(0.1f).Position);
                var spacing = room.Style switch { RoomStyle.Timbered => 3.4f, RoomStyle.Yard => 9, _ => WallSpacing };
                if (!layout.IsFaced(cell, wall.Side) && Claim(spot.Position, spacing))
                    WallLight(spot, layout.Plan.BedAt(cell) == Ground.Pit, count++);
            }
        }

        foreach (var cell in room.Cells.OrderByDescending(cell => Darkness(cell.Centre)).ToList())
        {
            if (room.Style != RoomStyle.Yard && Claim(cell.Centre, FloorSpacing))
                RoofLight(cell.Centre);
        }

        foreach (var pit in room.Cells.Where(cell => layout.Plan[cell] == Ground.Pit && cell.X % 4 == 0 && cell.Z % 3 == 0))
            Depths(pit.Centre);
    }

    private float Darkness(Vector3 point) => _lights.Select(light => (light - point).Flat().Length()).DefaultIfEmpty(float.MaxValue).Min();

    private bool Claim(Vector3 point, float spacing)
    {
        if (Darkness(point) < spacing)
            return false;
        _lights.Add(point);
        return true;
    }

    private void WallLight(Spot spot, bool overPit, int count)
    {
        var m = world.Within(spot.Matrix);
        if (room.Style == RoomStyle.Masonry)
            m.At(0, 2.1f, -Stonework.Relief).Fixture(Lamps.Torch(8), _mood);
        else if (overPit || room.Style == RoomStyle.Geode || (room.Style == RoomStyle.Cavern && count % 3 == 2))
            WallCrystals(spot);
        else if (room.Style == RoomStyle.Yard || (room.Style == RoomStyle.Cavern ? count % 3 == 0 : count % 3 == 2))
            m.At(z: 0.12f).Fixture(Lamps.Standing(), _mood);
        else
            Crystals(m.At(0, 0.08f, 0.18f).Turn(x: -14), room.Style == RoomStyle.Timbered ? 0.9f : 1.5f, spot.Back(0.5f).Up(0.9f).Position);
    }

    private void WallCrystals(Spot spot)
    {
        var from = spot.Back(0.4f).Up(world.Between(2.3f, 3)).Position;
        if (rock.Hit(from, spot.Forward, 4) is { } root)
            Crystals(world.At(root).Toward(rock.Air.Slope(root) + Vector3.UnitY * 0.4f), 1.5f, root - spot.Forward * 1.1f);
    }

    private void RoofLight(Vector3 floor)
    {
        var roof = room.Style == RoomStyle.Masonry ? floor with { Y = room.Height } : rock.Hit(floor with { Y = 2 }, Vector3.UnitY, room.Height + 3);
        if (roof is not { } hook)
            return;
        if (room.Style == RoomStyle.Geode)
            Crystals(world.At(hook).Turn(x: 180), 2.5f, hook - Vector3.UnitY * 2.4f);
        else
            world.At(hook).Fixture(Lamps.Hanging(MathF.Max(0.1f, MathF.Round(hook.Y - 3.9f, 1)), 10), _mood, 1.2f);
    }

    /// <summary>A glow from far below shows how deep a pit is.</summary>
    private void Depths(Vector3 over)
    {
        if (room.PitWater is { } level)
            world.At(over with { Y = level + 0.8f }).Lamp(_mood.Crystal, 6, 0.3f);
        else
            Crystals(world.At(over with { Y = -room.PitDepth }), 2.5f, over with { Y = 2.5f - room.PitDepth });
    }

    /// <summary>The light is put a little way out from the cluster, which would otherwise only graze the rock that it grows from.</summary>
    private void Crystals(MeshBuilder root, float size, Vector3 light)
    {
        var paint = world.AnyCrystal(_mood);
        var cluster = Rocks.Crystals(size, world.AnySeed(), paint);
        root.Spun().Add(cluster with { Lamps = [cluster.Lamps[0] with { Intensity = 0 }], Solids = [] });
        world.At(light).Lamp(paint.Color, 4 + size * 2.6f, 0.3f + size * 0.3f, clearance: 0.6f);
    }
}
