/*
 * Scatters boulders, pebbles, plants, dripstones and crystals over a room, in two passes: along
 * the foot of its walls, then over its cells. Room style, ground and the layout's calm or reserved
 * cells decide what may appear, and chance or noise decides whether it does. Roof growths, wall
 * crystals and cliff trees find their place by casting a ray into the rock field, and are left out
 * where it meets nothing. Random numbers are drawn from the shared world builder as the passes
 * run, so an added or moved draw changes what follows.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>What lies, hangs and grows on a room's rock. None of it stands where anyone can walk, unless it is low enough to walk over.</summary>
internal sealed class CaveDressing(MineLayout layout, Room room, RockField rock, MeshBuilder world)
{
    /// <summary>Higher than the orbit camera ever goes, with room for a crystal's length; what grows above it needs no camera stops.</summary>
    private const float CameraReach = 5.5f;

    private readonly FloorPlan _plan = layout.Plan;
    private readonly Paint _paint = room.Mood.RockPaint;
    private readonly Paint _calcite = Dripstones.Calcite(room.Mood);

    public void Build()
    {
        foreach (var spot in layout.Walls(room).SelectMany(wall => wall.Spots(1.1f)))
        {
            // The spot lies on the line between room and rock, looking at the rock; a short step
            // back makes sure of the cell on the room's side.
            var cell = Cell.At(spot.Back(0.1f).Position);
            if (!layout.IsCalm(cell) && _plan.BedAt(cell) != Ground.Pit)
                WallFoot(spot);
            // The style test sits in the loop condition, so other rooms leave at once. With 4 m of
            // headroom the rows start at 0.5, 1.9 and 3.3 m, before the random shift; each ray
            // begins half a metre inside the room.
            for (var height = 0.5f; room.Style == RoomStyle.Geode && !layout.IsCalm(cell) && height < layout.Headroom(cell); height += 1.4f)
                Druse(spot.Moved(world.Spread(0.5f), height + world.Spread(0.4f), -0.5f).Position, spot.Forward);
            if (room.Style == RoomStyle.Yard)
                CliffTop(spot);
        }

        foreach (var cell in room.Cells)
        {
            // One point serves everything that this cell may get.
            var point = cell.Centre + new Vector3(world.Spread(0.7f), 0, world.Spread(0.7f));
            if (_plan[cell] == Ground.Floor && Chance(0.45f))
                Pebbles(point);
            // Rounding to whole metres keeps the number of different models small: a 6 m pit gives
            // 2.4, so 2.
            if (_plan[cell] == Ground.Pit && room.PitWater is null && !room.IsVast && Chance(0.12f))
                world.At(point with { Y = -room.PitDepth }).Spun().Add(Rocks.Stalagmites(MathF.Round(room.PitDepth * 0.4f), world.AnySeed(), _paint));
            if (room.Style is RoomStyle.Cavern or RoomStyle.Geode && !layout.IsCalm(cell))
                Roof(cell, point with { Y = 2 });
            if (room is { Style: RoomStyle.Cavern, IsLit: true } && IsShore(cell) && Chance(0.12f))
                world.At(point).Add(Plants.Mushrooms(0.35f, world.AnySeed(), room.Mood.CrystalPaint with { Surface = Surface.Plain }));
            // Growth depends on the place and not on chance, so grass comes in patches.
            if (room.Style == RoomStyle.Yard && _plan[cell] == Ground.Floor && Strata.Growth(point) > 0.5f && !layout.IsReserved(cell))
                Grass(world.At(point));
        }
    }

    /// <summary>
    /// Uses up a random number at each call; the callers put it after their cheaper tests, which
    /// then decide whether a number is drawn at all.
    /// </summary>
    private bool Chance(float share) => world.Between(0, 1) < share;

    private bool IsShore(Cell cell) =>
        _plan[cell] == Ground.Floor && !layout.IsReserved(cell) && cell.Around().Any(near => _plan[near] == Ground.Water);

    private void Grass(MeshBuilder m)
    {
        foreach (var tuft in m.Spun().Around(3, world.Between(0.2f, 0.5f)))
            tuft.Scale(world.Between(0.6f, 1.1f)).Add(Plants.Grass(world.AnySeed()));
    }

    private void Pebbles(Vector3 point)
    {
        foreach (var pebble in world.At(point).Spun().Around(world.OneOf(1, 2, 3), 0.2f))
            pebble.At(x: world.Spread(0.2f)).Scale(1.2f, 0.7f, 1).Crooked(60).Rock(_paint, world.Between(0.04f, 0.11f), detail: 1);
    }

    private void WallFoot(Spot spot)
    {
        // Positive z points into the rock. Boulders and stalagmites are pushed that way, out of
        // the walking space, while grass, low enough to step over, comes 0.2 m into the yard.
        var m = world.Within(spot.Matrix).At(x: world.Spread(0.4f));
        var size = world.Between(0.14f, room.Style == RoomStyle.Timbered ? 0.36f : 0.55f);
        if (Chance(0.6f))
            m.At(0, size * 0.35f, size * 0.6f).Scale(1.2f, 0.85f, 1).Crooked(90).Rock(_paint, size, detail: size > 0.4f ? 3 : 2);
        Pebbles(spot.Back(0.15f).Position);
        if (room is { Style: RoomStyle.Cavern, IsVast: false } && Chance(0.14f))
            m.At(0, 0.1f, 0.45f).Spun().Add(Rocks.Stalagmites(world.OneOf(1.4f, 2.4f), world.AnySeed(), _calcite));
        if (room.Style == RoomStyle.Yard)
            Grass(m.At(z: -0.2f));
        if (room.Style == RoomStyle.Yard && Chance(0.25f))
            m.At(0, 0.05f, 0.1f).Add(Plants.Fern(seed: world.AnySeed()));
    }

    private void Roof(Cell cell, Vector3 below)
    {
        if (room.Style == RoomStyle.Geode)
        {
            if (Chance(0.55f))
                Druse(below, Vector3.UnitY);
        }
        else if (Chance(room.IsVast ? 0.02f : 0.2f + 0.25f * Noise.At(below * 0.25f)) && rock.Hit(below, Vector3.UnitY, room.Height + 3) is { } roof)
        {
            // Leaves 3 m free under the tip, in half-metre steps: a roof at 4.8 m allows 1.5 m
            // whatever longer length was drawn, and a roof below 3.5 m allows nothing.
            var length = MathF.Min(MathF.Round(world.Between(1.2f, 4.4f)), MathF.Floor((roof.Y - 3) * 2) / 2);
            if (length <= 0)
                return;
            // The root is sunk 0.15 m into the roof so that no gap shows on uneven rock.
            world.At(roof + Vector3.UnitY * 0.15f).Spun().Add(Rocks.Stalactites(length, world.AnySeed(), _calcite));
            if (Chance(_plan[cell] == Ground.Water ? 0.5f : 0.06f))
                world.At(roof - Vector3.UnitY * length).Effect(ModelEffectKind.Drips, 0.1f);
        }
    }

    /// <summary>
    /// A crust of crystal where a ray meets the rock: a leader among stubby points, grown out of a dark bed. The points grow side by
    /// side, all leaning much as the bed does; spread evenly round the leader, they would look from in front like a flower. Crystal
    /// grows in patches, so some rays find only bare rock.
    /// </summary>
    private void Druse(Vector3 from, Vector3 direction)
    {
        if (rock.Hit(from, direction, room.Height + 3) is not { } root || Noise.At(root * 0.4f, 7) < -0.2f)
            return;

        // Noise at the root picks the colour, so neighbouring clusters tend to match.
        var crystal = Noise.At(root * 0.3f, 21) > 0.15f ? room.Mood.GlintPaint : room.Mood.CrystalPaint;
        var paint = crystal.Glowing(room.IsLit ? 0.45f : 0.05f);
        // Set slightly into the rock and turned by the slope of the air there, so the cluster
        // grows out from the surface even where the ray struck at a slant.
        var bed = world.At(root + direction * 0.05f).Toward(rock.Air.Slope(root));
        var size = root.Y > 3.5f ? world.Between(0.7f, 1.6f) : world.Between(0.5f, 1.0f);
        bed.Scale(1, 0.3f, 1).Rock(crystal.Shaded(0.35f), size * 0.4f, detail: 1);
        // Turning the shared frame once leans the leader and its points together; each point then
        // adds its own small tilt.
        var m = bed.Spun().Turn(x: world.Between(8, 24));
        m.Crystal(paint, size * 0.2f, size * 0.65f, sides: 5, keepsCameraOut: root.Y < CameraReach);
        for (var i = 0; i < 6; i++)
        {
            m.At(world.Spread(size * 0.24f), 0, world.Spread(size * 0.24f)).Crooked(16)
                .Crystal(paint, size * world.Between(0.09f, 0.14f), size * world.Between(0.2f, 0.45f), sides: 4);
        }
    }

    private void CliffTop(Spot spot)
    {
        var above = spot.Ahead(world.Between(2.2f, 4.6f)).Position with { Y = room.Height * 1.4f + 1 };
        // A tree needs closed cells around it, which keeps it off the edge of open ground. The ray
        // starts above the cliff and reaches down to floor level.
        if (Chance(0.35f) && !Cell.At(above).Around().Any(_plan.IsOpen) && rock.Hit(above, -Vector3.UnitY, above.Y) is { } top)
            world.At(top).Spun().Scale(world.Between(0.6f, 1.2f)).Add(Plants.Pine(seed: world.AnySeed()).Mesh);
    }
}
