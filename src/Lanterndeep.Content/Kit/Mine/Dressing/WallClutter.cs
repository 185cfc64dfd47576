namespace Lanterndeep.Content.Kit;

/// <summary>Stands solid things against a room's walls, only where the floor around is plain, wide and unclaimed.</summary>
internal static class WallClutter
{
    private const float Spacing = 3.2f;

    public static void Scatter(MineLayout layout, Room room, Furnishings furnishings)
    {
        if (!room.IsCluttered)
            return;

        var dice = new MeshBuilder(layout.Seed + room.Cells[0].X * 31 + room.Cells[0].Z);
        var stood = new List<Vector3>();
        foreach (var wall in layout.Walls(room))
        {
            foreach (var spot in wall.Spots(Cell.Size))
            {
                var cell = Cell.At(spot.Back(0.1f).Position);
                if (dice.Between(0, 1) > 0.45f || !HasSpace(layout, cell, wall.Side) || stood.Any(other => Vector3.Distance(other, spot.Position) < Spacing))
                    continue;

                stood.Add(spot.Position);
                var (model, fromWall) = Pick(room, dice);
                furnishings.Place(model, spot.Back(fromWall).Right(dice.Spread(0.2f)).Turned(dice.Spread(14)).Matrix);
            }
        }
    }

    private static bool HasSpace(MineLayout layout, Cell cell, Compass wall) =>
        !layout.IsReserved(cell)
        && CellBlock.Enclosing([cell.Step(wall.Clockwise()), cell.Step(wall.Clockwise(), -1).Step(wall, -1)]).Cells.All(near => layout.Plan[near] == Ground.Floor);

    private static (Model Model, float FromWall) Pick(Room room, MeshBuilder dice)
    {
        var (mood, seed, roll) = (room.Mood, dice.AnySeed() % 2, dice.Between(0, 1));
        return (room.Style, roll) switch
        {
            (RoomStyle.Timbered or RoomStyle.Yard, < 0.35f) => (Stores.Barrel(seed), 0.4f),
            (RoomStyle.Timbered or RoomStyle.Yard, < 0.6f) => (Stores.Crate(seed: seed), 0.42f),
            (RoomStyle.Timbered, < 0.8f) => (Stores.Sack(seed), 0.3f),
            (RoomStyle.Masonry, _) => (Masonry.Urn(seed), 0.42f),
            (RoomStyle.Geode, < 0.7f) when room.IsLit => (Rocks.Crystals(2.2f, seed, dice.AnyCrystal(mood)), 0.1f),
            (RoomStyle.Cavern or RoomStyle.Geode, < 0.6f) => (Rocks.Stalagmites(2.4f, seed, mood.RockPaint), 0.15f),
            _ => (Rocks.Boulder(1.4f, seed, mood.RockPaint), 0),
        };
    }
}
