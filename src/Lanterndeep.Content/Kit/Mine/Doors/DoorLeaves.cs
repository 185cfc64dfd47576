/*
 * Builds the mesh of a door leaf from boxes, cylinders, cones and rivets. Door asks Of for a
 * model; Of raises the origin to mid-height and hands over to one helper per kind, so the helpers
 * measure from the leaf's centre. Models are cached by kind, size and stone, so whatever else is
 * to change the look must join that key.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The moving part of each kind of door, standing on the origin and alike from both sides.</summary>
internal static class DoorLeaves
{
    public static Model Of(DoorKind kind, float width, float height, Paint stone) => Model.Cached((kind, width, height, stone), 0, m =>
    {
        var middle = m.At(y: height / 2);
        switch (kind)
        {
            case DoorKind.Planks:
                Boards(middle, width, height);
                break;
            case DoorKind.IronGate:
                // The stiles are centred on the ends of the width and are 0.07 m thick; the 0.08 m
                // taken off here keeps them 5 mm inside the doorway.
                Gate(middle, width - 0.08f, height - 0.1f);
                break;
            case DoorKind.Portcullis:
                Grid(middle, width, height);
                break;
            default:
                Slab(middle, width, height, stone);
                break;
        }
    });

    private static void Boards(MeshBuilder m, float width, float height)
    {
        // The dark sheet lies inside the thicker boards and shows through their gaps. A 1.4 m door
        // gets (int)5.83 = 5 boards.
        m.Planks(Paints.Oak, width, height, 0.11f, (int)(width / 0.24f)).Box(Paints.Ink, width - 0.02f, height - 0.02f, 0.04f, bevel: 0);
        foreach (var face in m.FrontAndBack().Select(side => side.At(z: -0.062f)))
        {
            foreach (var strap in face.Row(2, y: height * 0.68f))
            {
                strap.Box(Paints.BlackIron, width - 0.06f, 0.13f, 0.03f);
                strap.At(0.04f - width / 2, -0.12f).Cylinder(Paints.Iron, 0.04f, 0.24f, sides: 8);
                foreach (var stud in strap.At(z: -0.015f).Row((int)(width / 0.24f), x: 0.24f))
                    stud.Rivet(Paints.Iron, 0.024f);
            }

            var handle = face.At(width / 2 - 0.22f, -0.12f).Box(Paints.BlackIron, 0.16f, 0.26f, 0.02f).At(z: -0.01f).Rivet(Paints.OldBrass, 0.035f);
            handle.At(0, -0.07f, -0.025f).Facing.Torus(Paints.OldBrass, 0.08f, 0.013f, sides: 12, wireSides: 5);
        }
    }

    private static void Gate(MeshBuilder m, float width, float height)
    {
        // This counts gaps, not bars: a 1.4 m door gives a 1.32 m gate, 7 gaps and 6 bars, since
        // the stiles close the outer gaps.
        var bars = (int)(width / 0.17f);
        foreach (var stile in m.Row(2, x: width))
            stile.Box(Paints.Iron, 0.07f, height, 0.07f);
        // Shares of the height from the middle. The pair at -0.12 and -0.02 encloses the rings at
        // -0.07; at 2.4 m it leaves a gap of 0.18 m for rings 0.172 m across.
        foreach (var level in (ReadOnlySpan<float>)[-0.46f, -0.12f, -0.02f, 0.38f])
            m.At(y: level * height).Box(Paints.Iron, width, 0.06f, 0.05f);
        foreach (var bar in m.At(y: -height / 2).Row(bars - 1, x: width / bars))
            bar.Cylinder(Paints.Iron, 0.017f, height - 0.14f, sides: 6).At(y: height - 0.16f).Cone(Paints.OldBrass, 0.036f, 0, 0.16f, sides: 4);
        foreach (var ring in m.At(y: -0.07f * height).Row(bars, x: width / bars))
            ring.Facing.Torus(Paints.OldBrass, 0.075f, 0.011f, sides: 10, wireSides: 4);
    }

    private static void Grid(MeshBuilder m, float width, float height)
    {
        const float Pitch = 0.3f;
        var columns = (int)(width / Pitch);
        // The bars end 0.2 m above the leaf's foot, and the upturned cones fill that length, so
        // their tips just touch the floor when the door is shut.
        foreach (var bar in m.At(y: 0.1f).Row(columns, x: Pitch))
            bar.Box(Paints.Iron, 0.07f, height - 0.2f, 0.05f).At(y: 0.1f - height / 2).Turn(x: 180).Cone(Paints.Steel, 0.045f, 0, 0.2f, sides: 4);
        foreach (var band in m.At(y: 0.1f).Row((int)(height / 0.4f), y: 0.4f))
        {
            band.Box(Paints.Rust, width, 0.075f, 0.075f);
            // Rivets use the same count and pitch as the bars, so they land on the crossings.
            foreach (var crossing in band.FrontAndBack().SelectMany(side => side.At(z: -0.037f).Row(columns, x: Pitch)))
                crossing.Rivet(Paints.Iron, 0.022f);
        }
    }

    private static void Slab(MeshBuilder m, float width, float height, Paint stone)
    {
        m.Box(stone.Shaded(0.65f), width + 0.1f, height, 0.16f);
        foreach (var face in m.FrontAndBack().Select(side => side.At(z: -0.08f)))
        {
            // Both differences come to 0.28 m, which makes a border 0.14 m wide all round.
            var border = Outline.Rectangle(width - 0.16f, height - 0.2f).Without(Outline.Rectangle(width - 0.44f, height - 0.48f));
            face.Emboss(stone, border, 0.035f, 0.015f);
            var seal = face.At(y: 0.25f).Emboss(stone, Outline.Circle(width * 0.27f), 0.03f, 0.015f).At(z: -0.03f);
            seal.Emboss(Paints.OldBrass, Outline.Star(8, width * 0.23f, width * 0.1f), 0.015f, 0.006f);
            // On a leaf 1.8 by 2.5 m the flutes reach from 0.43 to 0.93 m below the middle,
            // between the seal's edge at 0.24 and the border at 1.01.
            foreach (var flute in face.At(y: -0.68f).Row(5, x: width * 0.12f))
                flute.Box(stone, 0.08f, 0.5f, 0.05f);
        }
    }
}
