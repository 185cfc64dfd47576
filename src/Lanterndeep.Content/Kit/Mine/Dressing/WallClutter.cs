/*
 * Chooses spots for columns and wall props in one room and hands the models to Furnishings, which
 * records their solids and their drawing. Scatter places columns first, in caverns and geodes,
 * then walks the walls. Both steps add to one list of taken positions, so wall props also keep
 * clear of the columns. All choices come from one seeded dice, which makes the order of its calls
 * part of the result.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Stands solid things near a room's walls, only where the floor around is plain, wide and unclaimed.</summary>
internal static class WallClutter
{
    private const float Spacing = 3.2f;
    private const float ColumnSpacing = 6.5f;

    public static void Scatter(MineLayout layout, Room room, Furnishings furnishings)
    {
        if (!room.IsCluttered)
            return;

        // The seed mixes the layout's seed with the room's first cell, so rooms differ but each
        // comes out the same again. The room must have at least one cell.
        var dice = new MeshBuilder(layout.Seed + room.Cells[0].X * 31 + room.Cells[0].Z);
        var stood = new List<Vector3>();
        if (room.Style is RoomStyle.Cavern or RoomStyle.Geode)
        {
            // OrderBy draws one key per suitable cell and sorts before the loop body first runs,
            // so columns don't favour the start of the cell list.
            foreach (var cell in room.Cells.Where(cell => SuitsAColumn(layout, cell)).OrderBy(_ => dice.Between(0, 1)))
            {
                if (stood.Any(other => Vector3.Distance(other, cell.Centre) < ColumnSpacing))
                    continue;

                stood.Add(cell.Centre);
                furnishings.Place(Column(layout, room, cell, dice), new Spot(cell.Centre, dice.OneOf(0, 90, 180)).Matrix);
            }
        }

        foreach (var wall in layout.Walls(room).Where(wall => room.Style != RoomStyle.Masonry || wall.Length > 2 * Cell.Size))
        {
            foreach (var spot in wall.Spots(Cell.Size))
            {
                var cell = Cell.At(spot.Back(0.1f).Position);
                var crowded = stood.Any(other => Vector3.Distance(other, spot.Position) < Spacing);
                // The dice is rolled first, even for a crowded spot, so crowding does not change
                // how many rolls this test uses.
                if (dice.Between(0, 1) > 0.45f || crowded || !HasSpace(layout, cell, wall.Side))
                    continue;

                stood.Add(spot.Position);
                var (model, fromWall) = Pick(room, dice);
                furnishings.Place(model, spot.Back(fromWall).Right(dice.Spread(0.2f)).Turned(dice.Spread(14)).Matrix);
            }
        }
    }

    /// <summary>One cell out from a wall, with free floor all round and well away from any passage.</summary>
    private static bool SuitsAColumn(MineLayout layout, Cell cell) =>
        cell.Around().All(near => layout.Plan[near] == Ground.Floor && !layout.IsReserved(near))
        && cell.Around(2).Any(near => !layout.Plan.IsOpen(near))
        && CompassWays.All.All(way => !LeadsOut(layout, cell, way));

    /// <summary>Whether a door or another room lies straight ahead, close enough that a column would hide the view from it.</summary>
    private static bool LeadsOut(MineLayout layout, Cell from, Compass way) =>
        from.Around().Any(start => Enumerable.Range(1, Math.Min(layout.Plan.OpenRun(start, way), 3))
            .Select(steps => start.Step(way, steps))
            .Any(cell => layout.RoomAt(cell) != layout.RoomAt(from) || layout.IsCalm(cell)));

    private static Model Column(MineLayout layout, Room room, Cell cell, MeshBuilder dice) => room.Style == RoomStyle.Geode && room.IsLit
        ? Rocks.Crystals(1.7f, dice.AnySeed() % 2, dice.AnyCrystal(room.Mood))
        : Dripstones.Column(layout.Headroom(cell), dice.AnySeed() % 2, Dripstones.Calcite(room.Mood));

    /// <summary>
    /// The two corners enclose three cells along the wall and two deep, the cell itself included.
    /// All six must be plain floor, but only the middle one is checked for a reservation.
    /// </summary>
    private static bool HasSpace(MineLayout layout, Cell cell, Compass wall) =>
        !layout.IsReserved(cell)
        && CellBlock.Enclosing([cell.Step(wall.Clockwise()), cell.Step(wall.Clockwise(), -1).Step(wall, -1)])
            .Cells.All(near => layout.Plan[near] == Ground.Floor);

    /// <summary>
    /// The first matching arm wins, so each limit is a running total: in a timbered room a roll of
    /// 0.5 gives a crate, 0.7 a sack and 0.9 a boulder. A lit geode takes crystals below 0.7, so
    /// stalagmites appear only in unlit ones. FromWall is how far the model is moved out from the
    /// wall.
    /// </summary>
    private static (Model Model, float FromWall) Pick(Room room, MeshBuilder dice)
    {
        var (mood, seed, roll) = (room.Mood, dice.AnySeed() % 2, dice.Between(0, 1));
        return (room.Style, roll) switch
        {
            (RoomStyle.Timbered or RoomStyle.Yard, < 0.45f) => (Stores.Barrel(seed), 0.4f),
            (RoomStyle.Timbered or RoomStyle.Yard, < 0.6f) => (Stores.Crate(seed: seed), 0.42f),
            (RoomStyle.Timbered, < 0.8f) => (Stores.Sack(seed), 0.3f),
            (RoomStyle.Masonry, < 0.5f) => (Masonry.Urn(seed), 0.42f),
            (RoomStyle.Masonry, _) => (Rocks.Rubble(0.5f, seed, mood.StonePaint), 0.35f),
            (RoomStyle.Geode, < 0.7f) when room.IsLit => (Rocks.Crystals(2.2f, seed, dice.AnyCrystal(mood)), 0.1f),
            (RoomStyle.Cavern or RoomStyle.Geode, < 0.6f) => (Rocks.Stalagmites(2.8f, seed, Dripstones.Calcite(mood)), 0.15f),
            _ => (Rocks.Boulder(1.4f, seed, mood.RockPaint), 0),
        };
    }
}
