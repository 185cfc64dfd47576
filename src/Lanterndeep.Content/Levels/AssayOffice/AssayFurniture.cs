/*
 * Builds the furniture of the assay office as models put together from simple shapes. Each public
 * method passes a building function to Model.Cached, with a seed where pieces may vary; the
 * builder's Spread, Between and OneOf then supply the small differences. Inside, At, Turn and Row
 * give builders placed relative to the one they are called on, so nested parts move with their
 * parent. Rows are centred on their starting point, lengths are in metres, and the front of a
 * piece faces negative z.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>What the company sorted, tried, wrote down and locked away.</summary>
internal static class AssayFurniture
{
    private static readonly Paint Baize = new(0x2A6A4C, Surface.Cloth);

    /// <summary>Trays of rough stones under a green-shaded lamp.</summary>
    public static Model SortingTable(int seed) => Model.Cached(seed, m =>
    {
        // From here heights count from the table top, so zero is its surface.
        var top = m.Add(Furniture.Table(2.4f, 1, seed)).At(y: Furniture.TableHeight);
        foreach (var tray in top.Row(2, x: 1.3f))
        {
            // The cloth is 5 mm taller than the wood and smaller all round, so it shows inside a
            // mahogany border.
            tray.Turn(y: m.Spread(8)).Block(Paints.Mahogany, 0.7f, 0.04f, 0.55f, bevel: 0).Block(Baize, 0.62f, 0.045f, 0.47f, bevel: 0);
            for (var i = 0; i < 7; i++)
                tray.At(m.Spread(0.24f), 0.08f, m.Spread(0.17f)).Spun()
                    .Rock(m.OneOf(Paints.Diamond, Paints.Emerald, Paints.Rock), m.Between(0.035f, 0.065f), detail: 1);
        }

        top.At(z: 0.3f).BankersLamp();
    });

    /// <summary>A bench with flasks, a still and a lens under test.</summary>
    public static Model TestingBench(int seed) => Model.Cached(seed, m =>
    {
        var top = m.Add(Furniture.Table(2.4f, 0.9f, seed)).At(y: Furniture.TableHeight);
        top.At(-0.85f, 0, 0.1f).MountedLens(m.OneOf(Paints.Diamond, Paints.Amber), 0.16f, 0.36f);
        top.At(-0.35f, 0, 0.25f).Flask().At(x: 0.18f).Flask();
        var still = top.At(0.5f, 0, 0.15f).Cylinder(Paints.BlackIron, 0.1f, 0.12f, sides: 8).At(y: 0.26f)
            .Sphere(Paints.Emerald.Glowing(0.5f), 0.15f, sides: 8);
        still.Tube(Paints.Copper, Curves.Through([new(0, 0.12f, 0), new(0.08f, 0.34f, 0), new(0.35f, 0.26f, 0), new(0.48f, -0.1f, 0)], 3),
            0.018f);
        // The offsets add up. The glass ball sits 0.26 above the bench, so going down 0.26 puts
        // the mug on the bench, under the end of the copper tube.
        still.At(0.48f, -0.26f, 0).Mug().At(-0.4f, 0.6f, -0.3f).Lamp(Color.Hex(0x90F0B8), range: 3.5f, intensity: 0.5f);
    });

    /// <summary>Labelled drawers of samples, against a wall at z = 0.</summary>
    public static Model Drawers(int seed = 0) => Model.Cached(seed, m =>
    {
        // Moved forward by half its depth of 0.54, so that the back meets the wall at z = 0.
        var chest = m.At(z: -0.27f).Solid(2, 2.1f, 0.54f).Block(Paints.DarkOak, 2, 2.05f, 0.5f);
        chest.At(y: 2.05f).Block(Paints.Mahogany, 2.14f, 0.09f, 0.6f).At(m.Spread(0.6f), 0.09f).Oddment();
        // Five rows of four make twenty drawers. The rows are centred on 1.08, so the lowest is at
        // 0.34 and the highest at 1.82.
        foreach (var drawer in chest.At(0, 1.08f, -0.25f).Row(5, y: 0.37f).SelectMany(row => row.Row(4, x: 0.47f)))
        {
            // Roughly one drawer in eight is left pulled out by 20 cm; the others stand out by 2.5
            // cm. The label and knob are placed after the same shift, so they stay on the front.
            var drawn = m.Between(0, 1) < 0.12f ? 0.2f : 0.025f;
            var front = drawer.Emboss(Paints.Mahogany.Shaded(1.25f), Outline.Rectangle(0.42f, 0.32f), drawn).At(z: -drawn);
            front.At(y: 0.06f).Inlay(Paints.Parchment, Outline.Rectangle(0.17f, 0.08f)).At(y: -0.12f)
                .Inlay(Paints.Lettering, Outline.Circle(0.028f, 6));
        }
    });

    /// <summary>The pay counter, with its brass grille.</summary>
    public static Model Counter() => Model.Cached(m =>
    {
        const float Length = 4.2f;
        var top = m.Solid(Length, 2.3f, 0.7f).Block(Paints.DarkOak, Length, 1, 0.6f).At(y: 1)
            .Block(Paints.Mahogany, Length + 0.15f, 0.07f, 0.8f).At(y: 0.07f);
        foreach (var panel in m.FrontAndBack().SelectMany(side => side.At(0, 0.52f, -0.3f).Row(4, x: 1)))
            panel.Emboss(Paints.Mahogany, Outline.Rectangle(0.82f, 0.7f), 0.03f, 0.02f);
        // The spacing is 1.37, which puts the end posts at 2.055 from the middle; with half a
        // post's width added they finish flush with the counter at 2.1.
        foreach (var post in top.Row(4, x: Length / 3 - 0.03f))
            post.Block(Paints.Mahogany, 0.09f, 1.15f, 0.09f);
        // Bars fill only the two outer bays, centred 1.4 to either side. The middle stays open,
        // and the books and lamp stand there.
        foreach (var bar in top.Row(2, x: Length * 2 / 3).SelectMany(bay => bay.Row(8, x: 0.15f)))
            bar.Block(Paints.Brass, 0.02f, 1.15f, 0.02f, bevel: 0);
        top.At(y: 1.15f).Block(Paints.Mahogany, Length + 0.1f, 0.14f, 0.16f).At(y: 0.3f)
            .Extrude(Paints.Gold, Engraving.Of(Symbol.Diamond).Scaled(0.4f), 0.04f);
        top.At(x: -0.35f).BookStack(2).At(x: 0.75f).BankersLamp();
    });

    /// <summary>Clay crucibles on a brick hearth, some still hot.</summary>
    public static Model Crucibles(int seed) => Model.Cached(seed, m =>
    {
        var top = m.Solid(2, 0.75f, 0.8f).Block(Paints.Coal, 1.9f, 0.65f, 0.7f, bevel: 0).At(y: 0.65f)
            .Block(Paints.Slate, 2.1f, 0.08f, 0.9f).At(y: 0.08f);
        foreach (var side in m.FrontAndBack())
        {
            // The bricks lie 5 mm in front of the core's face at 0.35, so the two surfaces do not
            // coincide and flicker. The ends below keep the same gap.
            var face = side.At(z: -0.355f).Courses(Paints.Brick, -0.95f, 0.95f, 0, 0.65f, course: 0.22f, length: 0.48f);
            foreach (var mouth in face.At(0, 0.28f, -0.06f).Row(2, x: 0.9f))
            {
                foreach (var slit in mouth.Inlay(Paints.BlackIron, Outline.Rectangle(0.44f, 0.34f)).Row(4, x: 0.09f))
                    slit.Inlay(Paints.Flame, Outline.Rectangle(0.05f, 0.24f), lift: 0.004f);
            }
        }

        foreach (var end in m.BothSides())
            end.Turn(y: 90).At(z: -0.955f).Courses(Paints.Brick, -0.35f, 0.35f, 0, 0.65f, course: 0.22f, length: 0.48f);
        foreach (var place in top.Row(4, x: 0.48f))
        {
            var pot = place.At(z: m.Spread(0.15f)).Scale(m.Between(0.8f, 1.3f));
            pot.Lathe(Paints.Clay, [(0.08f, 0), (0.15f, 0.12f), (0.17f, 0.3f), (0.14f, 0.3f), (0.13f, 0.24f)], sides: 8);
            // The disc lies just above the pot's inner floor at 0.24 and below its rim at 0.3, so
            // it reads as the contents. It grows with the pot, because the scale is already
            // applied.
            pot.At(y: 0.25f).Flat.Inlay(m.OneOf(Paints.Flame, Paints.LampGlass, Paints.Coal), Outline.Circle(0.14f, 8));
        }

        top.At(y: 0.6f).Lamp(Lamps.FireLight, range: 4, intensity: 0.6f);
    });

    /// <summary>Lenses that were never sent up, on racks against a wall at z = 0.</summary>
    public static Model LensRack(int seed) => Model.Cached(seed, m =>
    {
        var rack = m.At(z: -0.3f).Solid(2.4f, 2.3f, 0.6f);
        rack.At(0, 0, 0.25f).Block(Baize.Shaded(0.6f), 2.3f, 2.3f, 0.04f, bevel: 0);
        foreach (var side in rack.Row(2, x: 2.35f))
            side.Block(Paints.BlackIron, 0.08f, 2.35f, 0.55f);
        foreach (var shelf in rack.At(y: 1.35f).Row(3, y: 0.95f))
            shelf.Box(Paints.BlackIron, 2.4f, 0.06f, 0.55f);
        // The shelves are centred at 0.4, 1.35 and 2.3 and are 0.06 thick, so lenses at 0.43 and
        // 1.38 rest on the lower two. Diamond is listed twice to make it twice as likely as amber
        // or crystal.
        foreach (var place in rack.At(y: 0.905f).Row(2, y: 0.95f).SelectMany(shelf => shelf.Row(2, x: 1.1f)))
            place.MountedLens(m.OneOf(Paints.Diamond, Paints.Diamond, Paints.Amber, Paints.Crystal), m.Between(0.2f, 0.3f), 0.45f);
        rack.At(0, 1.4f, -0.8f).Lamp(Color.Hex(0xA8E4FF), range: 4, intensity: 0.45f);
    });

    /// <summary>The company's iron front on the old doorway: a bolted ring for a wall at z = 0, clear of an opening 3 m wide.</summary>
    public static Model VaultSurround() => Model.Cached(m =>
    {
        // The front is centred 1.5 above the floor, and this rectangle starts 1.5 below that
        // centre. It cuts the circle, which would reach down to 2.7, off at floor level.
        var aboveFloor = Outline.Rectangle(8, 6).Moved(0, 1.5f);
        // Reaches from 1.6 below the centre to 1.3 above it. Its lower end lies under the floor
        // cut, so no sill is left across the doorway.
        var opening = Outline.Rectangle(2.3f, 2.9f, 0.15f).Moved(0, -0.15f);
        var front = m.At(0, 1.5f, -0.2f)
            .Extrude(Paints.GreenEnamel, Outline.Circle(2.7f, 20).Inside(aboveFloor).Without(opening), 0.3f, 0.04f).At(z: -0.15f);
        front.Emboss(Paints.Brass, Outline.Circle(2.75f, 20).Without(Outline.Circle(2.5f, 20)).Inside(aboveFloor), 0.08f);
        front.At(y: 1.85f).Emboss(Paints.Gold.Glowing(0.3f), Engraving.Of(Symbol.Diamond).Scaled(0.85f), 0.05f);
        foreach (var side in front.BothSides())
        {
            side.At(1.95f, -1.5f, 0.15f).Solid(1.5f, 3, 0.4f);
            foreach (var bolt in side.At(1.75f, 0, -0.05f).Row(3, y: 0.85f))
                bolt.Rod(Paints.Steel, new(-0.55f, 0, 0), new(0.45f, 0, 0), 0.1f).Box(Paints.Brass, 0.22f, 0.36f, 0.28f, bevel: 0);
        }
    });

    public static Model Ingots(int seed) => Model.Cached(seed, m =>
    {
        var pallet = m.Solid(1.2f, 0.7f, 0.8f).Block(Paints.DarkOak, 1.25f, 0.14f, 0.8f).At(y: 0.14f);
        // Layers of four, three, two and one make ten bars. Centring each shorter row shifts it by
        // half a space, so a bar bridges the gap between the two beneath it.
        for (var layer = 0; layer < 4; layer++)
        {
            foreach (var bar in pallet.At(y: 0.12f * layer).Row(4 - layer, x: 0.27f))
                bar.Turn(y: m.Spread(4)).Block(Paints.Gold.Glowing(0.15f), 0.23f, 0.12f, 0.6f, bevel: 0.025f);
        }
    });

    /// <summary>
    /// The size belongs to the cache key, because the function builds from it; otherwise rugs of
    /// different sizes would share one model.
    /// </summary>
    public static Model Rug(float width, float depth) => Model.Cached((width, depth), 0, m =>
    {
        var wool = new Paint(0x8C2E2C, Surface.Cloth);
        var top = m.Block(Paints.Straw with { Surface = Surface.Cloth }, width, 0.03f, depth, bevel: 0)
            .Block(wool, width - 0.3f, 0.035f, depth - 0.3f, bevel: 0);
        // The count is rounded down: a rug 4 wide gets three medallions, and one narrower than 1.2
        // gets none. They lie 1 mm above the wool.
        foreach (var medallion in top.At(y: 0.036f).Flat.Row((int)(width / 1.2f), x: 1.1f))
            medallion.Inlay(Baize, Outline.Star(4, 0.5f, 0.25f)).Inlay(Paints.Canvas, Outline.Star(4, 0.25f, 0.12f), lift: 0.003f);
    });

    /// <summary>A gas standard with three globes.</summary>
    public static Model LampStandard() => Model.Cached(m =>
    {
        m.Solid(0.4f, 3, 0.4f).Lathe(Paints.GreenEnamel,
            [(0.3f, 0), (0.26f, 0.25f), (0.1f, 0.5f), (0.14f, 0.9f), (0.06f, 1.1f), (0.05f, 3)], sides: 8);
        m.At(y: 3.2f).Sphere(Paints.LampGlass.Colored(0xFFE6B0), 0.24f, sides: 8)
            .Lamp(Lamps.OilLight, range: 11, intensity: 1.05f, halo: 1, clearance: 0.8f);
        // Two arms with a globe at each tip. Only the globe on top carries a lamp; these are
        // shapes without light of their own.
        foreach (var side in m.At(y: 2.4f).BothSides())
            side.Tube(Paints.Brass, [Vector3.Zero, new(0.3f, -0.05f, 0), new(0.48f, 0.08f, 0), new(0.5f, 0.25f, 0)], 0.025f, sides: 4)
                .At(0.5f, 0.4f).Sphere(Paints.LampGlass, 0.16f, sides: 8);
    });

    private static void BankersLamp(this MeshBuilder m)
    {
        m.Lathe(Paints.Brass, [(0.09f, 0), (0.02f, 0.04f), (0.015f, 0.42f)], sides: 6);
        m.Lathe(Paints.Emerald.Shaded(0.7f) with { Surface = Surface.Plain }, [(0, 0.42f), (0.2f, 0.38f), (0.14f, 0.5f), (0, 0.54f)],
            sides: 8);
        // The light sits just under the shade's rim at 0.38, so it comes from beneath the glass.
        m.At(y: 0.36f).Lamp(Lamps.OilLight, range: 4.5f, intensity: 0.7f, halo: 0.25f, clearance: 0.4f);
    }
}
