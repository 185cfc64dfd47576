/*
 * Builds furniture models from boxes, planks and outlines, measured in metres. Each method gives
 * Model.Cached its arguments and a drawing function; whatever alters the shape has to be among
 * those arguments, or two different pieces would share one entry. Inside, At, Turn and Row give
 * places relative to the one before, so moving a parent carries its details along. Wall pieces
 * keep their backs near z = 0 and reach towards -z. Desk, LampRack and ToolRack add finished
 * models from Lamps and HandTools.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>What the miners sat at and kept their things in.</summary>
public static class Furniture
{
    public const float TableHeight = 0.8f;

    public static Model Table(float width = 1.6f, float depth = 0.8f, int seed = 0) => Model.Cached((width, depth), seed, m =>
    {
        // The plank count follows the depth: 0.8 / 0.2 gives 4, plus 1 makes 5. The extra one
        // keeps a table shallower than 0.2 from having none.
        m.Solid(width, TableHeight, depth).At(y: TableHeight - 0.03f).Turn(90, 90)
            .Planks(Paints.Oak, depth, width, 0.06f, (int)(depth / 0.2f) + 1);
        // The second box is placed from the first, at 0.68 - 0.46 = 0.22, the height at which the
        // side rails below meet it.
        m.At(y: 0.68f).Box(Paints.DarkOak, width - 0.24f, 0.12f, depth - 0.18f)
            .At(y: -0.46f).Box(Paints.DarkOak, width - 0.26f, 0.06f, 0.07f);
        foreach (var corner in m.Corners())
            corner.At(width / 2 - 0.14f, 0, depth / 2 - 0.11f).Block(Paints.DarkOak, 0.09f, 0.745f, 0.09f);

        foreach (var side in m.BothSides())
            side.At(width / 2 - 0.14f, 0.22f).Box(Paints.DarkOak, 0.06f, 0.08f, depth - 0.24f);
    });

    /// <summary>A writing desk with its papers, books and a burning lamp.</summary>
    public static Model Desk(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(1.6f, TableHeight, 0.8f).At(y: TableHeight - 0.025f).Box(Paints.Mahogany, 1.65f, 0.05f, 0.82f);
        foreach (var side in m.BothSides())
        {
            // Both blocks start at the floor. The taller ends at 0.75, just where the underside of
            // the 0.05 thick top lies.
            side.At(x: 0.55f).Block(Paints.DarkOak, 0.48f, 0.08f, 0.74f).Block(Paints.Mahogany.Shaded(0.8f), 0.44f, 0.75f, 0.7f);
            foreach (var drawer in side.At(0.55f, 0.41f, -0.355f).Row(3, y: 0.21f))
            {
                drawer.Box(Paints.Mahogany, 0.37f, 0.18f, 0.03f).At(z: -0.03f).Sphere(Paints.Brass, 0.02f, sides: 6);
            }
        }

        // The leather is 0.004 thick, so the papers are laid at 0.005 to keep the two surfaces
        // from coinciding.
        var top = m.At(y: TableHeight).Block(Paints.Leather.Colored(0x35523F), 0.85f, 0.004f, 0.55f, bevel: 0);
        top.At(-0.05f, 0.005f, -0.08f).Papers();
        top.At(-0.6f, 0, 0.1f).BookStack(3);
        top.At(0.3f, 0, 0.2f).Inkwell();
        top.At(0.62f, 0, 0.15f).Add(Lamps.Lantern(range: 5));
    });

    public static Model Stool(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(0.34f, 0.48f, 0.34f).At(y: 0.43f).Cylinder(Paints.Oak, 0.2f, 0.055f, bevel: 0.015f);
        foreach (var leg in m.Around(3))
        {
            // The rung ends at its own start turned by 120 degrees: 0.16 * sin 120 = 0.139 and
            // 0.16 * cos 120 = -0.08. That is the same spot on the next leg, so three rungs close
            // into a triangle.
            leg.Rod(Paints.DarkOak, new(0, -0.01f, 0.2f), new(0, 0.44f, 0.11f), 0.026f)
                .Rod(Paints.DarkOak, new(0, 0.18f, 0.16f), new(0.139f, 0.18f, -0.08f), 0.014f);
        }
    });

    public static Model Bench(float length = 1.8f, int seed = 0) => Model.Cached(length, seed, m =>
    {
        foreach (var board in m.Solid(length, 0.48f, 0.38f).At(y: 0.45f).Row(2, z: 0.19f))
            board.Box(Paints.Oak, length, 0.06f, 0.185f);

        // Half an end board, from the notch between the feet up to 0.42, where the underside of
        // the seat boards lies. Change the seat height and the last point has to follow.
        var leg = Outline.Mirrored((0, 0.14f), (0.09f, 0), (0.19f, 0), (0.13f, 0.25f), (0.16f, 0.42f));
        foreach (var end in m.Row(2, x: length - 0.4f))
            end.Turn(y: 90).Extrude(Paints.DarkOak, leg, 0.06f, 0.008f);

        m.At(y: 0.27f).Box(Paints.DarkOak, length - 0.22f, 0.08f, 0.05f);
    });

    /// <summary>Shelves full of odds and ends, or of books, against a wall at z = 0.</summary>
    public static Model Shelves(float width = 1.5f, int seed = 0, bool books = false) => Model.Cached((width, books), seed, m =>
    {
        // Half the depth of 0.42 brings the back of the unit to z = 0.
        var unit = m.At(z: -0.21f).Solid(width, 2, 0.42f);
        unit.At(0, 1, 0.19f).Planks(Paints.DarkOak.Shaded(0.8f), width, 1.95f, 0.025f, 4);
        unit.At(y: 2).Box(Paints.Oak, width + 0.16f, 0.07f, 0.46f);
        foreach (var side in unit.Row(2, x: width))
            side.Block(Paints.Oak, 0.06f, 2, 0.4f);

        // Row spreads evenly about its place, so the shelves lie at 0.15, 0.61, 1.07 and 1.53.
        foreach (var shelf in unit.At(y: 0.84f).Row(4, y: 0.46f))
        {
            var top = shelf.Box(Paints.Oak, width, 0.045f, 0.38f).At(0, 0.022f, -0.03f);
            // Only whole places of 0.33 are filled: a width of 1.5 gives 1.42 / 0.33 = 4.3, so 4.
            // A width under about 0.41 leaves the shelves bare.
            foreach (var place in top.Row((int)((width - 0.08f) / 0.33f), x: 0.33f))
            {
                // Even a bookcase gives about one place in five to an oddment. Without books the
                // test stops early and draws no number.
                if (books && m.Between(0, 1) < 0.8f)
                    place.BookRow(0.3f);
                else
                    place.Oddment();
            }
        }
    });

    /// <summary>A bank of steel lockers against a wall at z = 0, one of them ajar.</summary>
    public static Model Lockers(int count = 3, int seed = 0) => Model.Cached(count, seed, m =>
    {
        const float Width = 0.46f;
        // Drawn once before the loop, so that a single door is chosen. Truncation turns 2.7 of 3
        // into index 2, the last locker.
        var ajar = (int)m.Between(0, count);
        var bank = m.At(z: -0.23f).Solid(count * Width, 1.9f, 0.46f).Block(Paints.BlackIron, count * Width, 0.1f, 0.42f);
        foreach (var (i, locker) in bank.At(y: 1).Row(count, x: Width).Index())
        {
            var front = locker.Box(Paints.GreenEnamel.Shaded(0.8f), Width, 1.8f, 0.45f, 0.012f)
                .At(z: -0.225f).Inlay(Paints.Ink, Outline.Rectangle(0.39f, 1.7f));
            // Moves to the door's edge, turns there and moves back, so that the door swings on a
            // hinge and not about its middle. The dark inlay behind it shows through the gap.
            var door = front.At(-0.19f, 0, -0.012f).Turn(y: i == ajar ? 24 : 0).At(x: 0.19f)
                .Box(Paints.GreenEnamel, 0.375f, 1.68f, 0.02f, 0.006f).At(z: -0.01f);
            foreach (var vent in (MeshBuilder[])[.. door.At(y: 0.64f).Row(4, y: 0.05f), .. door.At(y: -0.64f).Row(3, y: 0.05f)])
                vent.Inlay(Paints.Ink, Outline.Rectangle(0.22f, 0.018f));

            door.At(0.13f, 0, -0.012f).Box(Paints.Brass, 0.025f, 0.14f, 0.025f);
            door.At(y: 0.36f).Emboss(Paints.Brass, Outline.Circle(0.05f, 10), 0.005f);
        }
    });

    /// <summary>Two rows of lanterns on hooks, one still burning, for a wall at z = 0.</summary>
    public static Model LampRack(int seed = 0) => Model.Cached(seed, m =>
    {
        // The quarter turn lays the planks lengthwise along the wall; turning back gives the hooks
        // upright axes again.
        var board = m.At(0, 1.45f, -0.03f).Turn(z: 90).Planks(Paints.DarkOak, 1.2f, 1.7f, 0.05f, 5).Turn(z: -90);
        // ToArray draws the rails once and fixes the eight hooks. Without it, each pass over the
        // lazy query would draw them again.
        var hooks = board.At(0, 0.2f, -0.04f).Row(2, y: 0.55f).SelectMany(rail => rail.Box(Paints.Oak, 1.76f, 0.09f, 0.04f).Row(4, x: 0.4f))
            .ToArray();
        var burning = (int)m.Between(0, hooks.Length);
        foreach (var (i, hook) in hooks.Index())
        {
            hook.Rod(Paints.Brass, Vector3.Zero, new(0, 0.015f, -0.13f), 0.008f, sides: 4);
            // The burning lantern must hang whatever the draw says; the other hooks are each
            // filled about 65 times in 100.
            if (i == burning || m.Between(0, 1) < 0.65f)
            {
                hook.At(0, 0.025f, -0.1f).Turn(y: m.Spread(20)).Add(HandTools.Lantern(lit: i == burning));
            }
        }
    });

    /// <summary>Picks, shovels and a hammer, hung on a wall at z = 0.</summary>
    public static Model ToolRack(int seed = 0) => Model.Cached(seed, m =>
    {
        foreach (var rail in m.At(0, 1.3f, -0.05f).Row(2, y: 0.6f))
            rail.Box(Paints.DarkOak, 1.9f, 0.14f, 0.05f);

        foreach (var post in m.At(z: -0.01f).Row(2, x: 1.6f))
            post.Block(Paints.DarkOak, 0.1f, 1.85f, 0.06f);

        // Tools have their origin at the grip. A quarter turn lays a head along the wall, and a
        // half turn about z hangs a tool head down, which puts the broom's end near 1.32 - 1.05 =
        // 0.27.
        m.At(-0.55f, 1.05f, -0.12f).Crooked(3).Turn(y: 90).Add(HandTools.Pickaxe());
        m.At(-0.03f, 1.55f, -0.11f).Crooked(3).Turn(z: 180).Add(HandTools.Shovel());
        m.At(0.3f, 1.14f, -0.13f).Crooked(3).Turn(y: 90).Add(HandTools.Hammer());
        m.At(0.68f, 1.32f, -0.12f).Crooked(3).Turn(z: 180).Add(HandTools.Broom());
    });

    /// <summary>A board of pinned notices for a wall, centred on the origin.</summary>
    public static Model NoticeBoard(int seed = 0) => Model.Cached(seed, m =>
    {
        var board = m.At(z: -0.02f).Planks(Paints.DarkOak, 1.3f, 0.85f, 0.04f, 6);
        // The opening is 0.04 smaller than the planks each way, so the frame covers their edges by
        // 0.02 all round.
        board.Extrude(Paints.Oak, Outline.Rectangle(1.4f, 0.95f).Without(Outline.Rectangle(1.26f, 0.81f)), 0.08f, 0.01f);
        foreach (var place in board.At(z: -0.028f).Row(4, x: 0.3f))
        {
            // The pin is placed from the page after its shift and turn, so it stays at the top of
            // a crooked notice.
            place.At(y: m.Spread(0.18f)).Turn(z: m.Spread(7)).Page().At(y: 0.13f).Rivet(Paints.RedEnamel);
        }
    });
}
