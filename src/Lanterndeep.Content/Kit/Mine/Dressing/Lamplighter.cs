/*
 * Lights a room from the most particular places to the most general: a shaft of light in a
 * spacious cavern, then walls, then roof, then the depths of pits. Light first notes the useful
 * lamps already present, and Claim then admits a new place only if it is far enough from
 * everything noted, and notes it in turn. Earlier steps therefore take space from later ones, so
 * their order shapes the result. Pit lights skip this test and follow a fixed grid of cells. An
 * instance keeps its lists, so it serves one call of Light.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Adds lamps and glowing crystals to a room wherever the lights that it already has leave it dark.</summary>
internal sealed class Lamplighter(MineLayout layout, Room room, RockField rock, MeshBuilder world)
{
    private const float WallSpacing = 4.2f;
    private const float UsefulRange = 6.5f;
    private const float FloorSpacing = 4.8f;
    private const float ShaftHeight = 7;
    private const float FlameSpacing = 9;
    private const float LowRoom = 4.5f;

    private readonly Mood _mood = room.Mood;
    private readonly List<Vector3> _lights = [];
    /// <summary>
    /// Warm lights among those above, used to decide between a flame and crystals.
    /// </summary>
    private readonly List<Vector3> _flames = [];

    public void Light(IEnumerable<Lamp> present, IReadOnlyList<SolidBox> solids)
    {
        foreach (var lamp in present.Where(lamp => lamp.Range >= UsefulRange && layout.RoomAt(Cell.At(lamp.Position)) == room))
        {
            _lights.Add(lamp.Position);
            // More red than blue counts as a flame.
            if (lamp.Color.R > lamp.Color.B)
                _flames.Add(lamp.Position);
        }

        // The cell with the most of the room around it; water counts as six more neighbours, which
        // draws the shaft towards a pool.
        var heart = room.Cells.MaxBy(cell => cell.Around(3).Count(near => layout.IsIn(room, near)) + (layout.Plan[cell] == Ground.Water ? 6 : 0));
        var isSpacious = room.Height >= ShaftHeight && heart.Around(2).Count(near => !layout.IsIn(room, near)) < 4;
        // Claim comes last because it records the place: it must not run when no shaft will be
        // drawn.
        if (room.Style == RoomStyle.Cavern && isSpacious && Claim(heart.Centre, 3))
            LightShaft.Draw(world, heart.Centre, room.Height, Color.Lerp(_mood.Crystal, Color.White, 0.65f));

        // Long walls choose first, and short ones fill what is still dark.
        foreach (var wall in layout.Walls(room).OrderByDescending(wall => wall.Length))
        {
            foreach (var spot in wall.Spots(Cell.Size))
            {
                var cell = Cell.At(spot.Back(0.1f).Position);
                var spacing = room.Style switch { RoomStyle.Timbered => 3.4f, RoomStyle.Yard => 8, _ => WallSpacing };
                var isTaken = layout.IsFaced(cell, wall.Side) || solids.Any(solid => Vector3.Distance(solid.Centre.Flat(), spot.Position) < 1);
                if (!isTaken && Claim(spot.Position, spacing))
                    WallLight(spot, layout.Plan.BedAt(cell) == Ground.Pit);
            }
        }

        // The order is fixed before any roof light is placed; Claim measures again with the lights
        // added since.
        foreach (var cell in room.Cells.OrderByDescending(cell => Darkness(cell.Centre)).ToList())
        {
            if (room.Style != RoomStyle.Yard && Claim(cell.Centre, room.Height > LowRoom ? FloorSpacing : FloorSpacing * 0.8f))
                RoofLight(cell.Centre);
        }

        foreach (var pit in room.Cells.Where(cell => layout.Plan[cell] == Ground.Pit && cell.X % 4 == 0 && cell.Z % 3 == 0))
            Depths(pit.Centre);
    }

    /// <summary>
    /// Distance on the floor plan to the nearest light, whatever its height. With no lights it is
    /// the largest float, so the first claim succeeds.
    /// </summary>
    private float Darkness(Vector3 point) => _lights.Select(light => (light - point).Flat().Length()).DefaultIfEmpty(float.MaxValue).Min();

    private bool Claim(Vector3 point, float spacing)
    {
        if (Darkness(point) < spacing)
            return false;
        _lights.Add(point);
        return true;
    }

    /// <summary>Flames and crystals take turns, so that warm light always has cold light beside it.</summary>
    private void WallLight(Spot spot, bool overPit)
    {
        var m = world.Within(spot.Matrix);
        var spacing = room.Height > LowRoom ? FlameSpacing : FlameSpacing * 0.6f;
        // Within 9 m of a flame, or 5.4 m in a low room, crystals are used instead; yards ignore
        // this and keep to flames except over pits.
        var flameNear = _flames.Exists(flame => Vector3.Distance(flame.Flat(), spot.Position) < spacing);
        if (room.Style == RoomStyle.Masonry)
        {
            m.At(0, 2.1f, -Stonework.Relief).Fixture(Lamps.Torch(), _mood, 0.8f);
        }
        else if (!overPit && (room.Style == RoomStyle.Yard || !flameNear))
        {
            m.At(z: 0.12f).Fixture(Lamps.Standing(), _mood);
            _flames.Add(spot.Position);
        }
        else if (overPit || (room.Height > LowRoom && world.Between(0, 1) < 0.3f))
        {
            WallCrystals(spot);
        }
        else
        {
            Crystals(m.At(0, 0.08f, 0.22f).Turn(x: -10), room.Height > LowRoom ? 1.9f : 1.1f, spot.Back(1.2f).Up(1.2f).Position);
        }
    }

    private void WallCrystals(Spot spot)
    {
        // Starts inside the room above head height and looks for the rock behind the wall line.
        var from = spot.Back(0.4f).Up(world.Between(2.3f, 3)).Position;
        if (rock.Hit(from, spot.Forward, 4) is { } root)
            Crystals(world.At(root).Toward(rock.Air.Slope(root) + Vector3.UnitY * 0.8f), 1.5f, root - spot.Forward * 1.3f);
    }

    private void RoofLight(Vector3 floor)
    {
        var roof = room.Style == RoomStyle.Masonry ? floor with { Y = room.Height } : rock.Hit(floor with { Y = 2 }, Vector3.UnitY, room.Height + 3);
        if (roof is not { } hook)
            return;
        // Geode clusters are turned over to hang from the roof. Other rooms get a lantern let down
        // to 3.8 m, or 3 m in a low room: a hook at 6 m gives a drop of 2.2 m.
        if (room.Style == RoomStyle.Geode)
            Crystals(world.At(hook).Turn(x: 180), 2.5f, hook - Vector3.UnitY * 2.4f);
        else
            world.At(hook).Pendant(hook.Y - (room.Height > LowRoom ? 3.8f : 3), _mood, 8, 1.1f);
    }

    /// <summary>A glow from far below shows how deep a pit is.</summary>
    private void Depths(Vector3 over)
    {
        if (room.PitWater is { } level)
            world.At(over with { Y = level + 0.8f }).Lamp(Lamp.CastBy(_mood.Crystal), 6, 0.3f);
        else
            Crystals(world.At(over with { Y = -room.PitDepth }), 2.5f, over with { Y = 2.5f - room.PitDepth });
    }

    /// <summary>The light is put a little way out from the cluster, which would otherwise only graze the rock that it grows from.</summary>
    private void Crystals(MeshBuilder root, float size, Vector3 light)
    {
        var paint = world.AnyCrystal(_mood);
        var cluster = Rocks.Crystals(size, world.AnySeed(), paint);
        // The cluster's own lamp is set to zero, since the one below replaces it, and its solids
        // are dropped so that it blocks nobody. The copy leaves the shared cluster as it was.
        root.Spun().Add(cluster with { Lamps = [cluster.Lamps[0] with { Intensity = 0 }], Solids = [] });
        // Range and strength grow with size: 2.5 gives a range of 10.5 and an intensity of 0.86.
        world.At(light).Lamp(Lamp.CastBy(paint.Color), 4 + size * 2.6f, 0.36f + size * 0.2f, clearance: 0.6f);
    }
}
