/*
 * Prepares a flat surface on one wall edge and later draws its boards or stones, its surround and
 * its lamp to suit the room's style. The constructor fixes the width and registers the edge with
 * the layout, so creating a panel matters even before Draw runs. Masonry rooms get no new surface,
 * only the lamp.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>A flat, upright face on a rough wall, for a device, a note or a sign.</summary>
internal sealed class WallPanel
{
    private const float Height = 2.5f;
    private const float Depth = 0.7f;
    private const float Proud = 0.06f;

    private readonly Room _room;
    private readonly float _width;
    private readonly bool _lit;

    public WallPanel(MineLayout layout, Edge edge, bool lit)
    {
        _room = layout.RoomAt(edge.Cells.First);
        var beside = edge.Cells.Step(edge.Side);
        var wallGoesOn = new[] { -1, 1 }.All(steps => !beside.Step(edge.Side.Clockwise(), steps).Cells.Any(layout.Plan.IsOpen));
        // Where the wall continues unopened on both sides the panel overlaps it; otherwise it
        // stays short of the corner. A length of 2 becomes 2.5 or 1.8.
        _width = edge.Length + (wallGoesOn ? 0.5f : -0.2f);
        _lit = lit;
        Face = edge.Middle.Back(Proud);
        layout.Face(edge);
    }

    public Spot Face { get; }

    public void Draw(MeshBuilder world)
    {
        var m = world.Within(Face.Matrix);
        var stone = _room.Mood.StonePaint;
        if (_room.Style is RoomStyle.Timbered or RoomStyle.Yard)
        {
            m.At(0, Height / 2, 0.035f).Turn(z: 90).Planks(Paints.Weathered, Height, _width, 0.06f, 9);
            m.At(0, 0, 0.1f).Block(Paints.Ink, _width, Height, 0.06f, bevel: 0);
            foreach (var side in m.BothSides())
                side.At(_width / 2 + 0.08f, -0.2f, Depth / 2 - 0.05f).Block(Paints.DarkOak, 0.18f, Height + 0.2f, Depth);
            m.At(0, Height, Depth / 2 - 0.1f).Block(Paints.DarkOak, _width + 0.6f, 0.2f, Depth);
        }
        else if (_room.Style != RoomStyle.Masonry)
        {
            // Stones stand 0.045 out from their joints, so an offset of 0.055 leaves their faces
            // about 0.01 behind the Face plane.
            m.At(z: Stonework.Relief + 0.01f).Courses(stone, -_width / 2, _width / 2, -0.5f, Height);
            foreach (var side in m.BothSides())
                side.At(_width / 2 + 0.12f, -0.2f, Depth / 2 - 0.06f).Pier(stone, 0.3f, Height + 0.2f, Depth);
            m.At(0, Height, Depth / 2 - 0.12f).Block(stone.Shaded(1.1f), _width + 0.8f, 0.26f, Depth);
        }

        if (_lit)
            m.At(0, Height + 0.05f, _room.Style == RoomStyle.Masonry ? 0 : -0.14f).Fixture(Lamps.Wall(), _room.Mood, 0.8f);
    }
}
