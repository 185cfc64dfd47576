/*
 * Builds the mine's woodwork, sized by the caller where a prop has to fit an opening. Sizes become
 * counts by dividing by a fixed spacing, and Row centres the pieces on its builder, so leftover
 * length is shared between both ends. Block, Cone and Cylinder grow from their base while Box is
 * centred, which matters when adding up heights. Small random turns and offsets come from the
 * builder, and each method passes its size, sign and seed to Model.Cached as the key.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The carpentry that holds the mine up and gets people about in it.</summary>
public static class Timbers
{
    private const float PostWidth = 0.26f;

    /// <summary>
    /// Two posts, <paramref name="span"/> apart along x, under a braced cap whose underside is at <paramref name="height"/>.
    /// </summary>
    public static Model Frame(float span = 3, float height = 2.7f, int seed = 0) => Model.Cached((span, height), seed, m =>
    {
        foreach (var side in m.BothSides())
        {
            // The lean is drawn for each post, and the parts placed from it below lean along with
            // it.
            var post = side.At(x: span / 2).Solid(PostWidth, height, PostWidth).Turn(y: m.Spread(5), z: m.Between(0.3f, 1.5f));
            // Starts 0.3 below the floor, so that a leaning foot shows no gap, and ends at height
            // + 0.02, inside the cap, whose underside is at height - 0.01.
            post.At(y: -0.3f).Block(Paints.Oak, PostWidth, height + 0.32f, PostWidth);
            post.At(y: height - 0.82f).Box(Paints.Iron, PostWidth + 0.025f, 0.08f, PostWidth + 0.025f, bevel: 0);
            post.Beam(Paints.Oak, new(-0.08f, height - 0.72f, 0), new(-0.72f, height + 0.06f, 0), 0.14f);
            foreach (var face in post.At(y: height).FrontAndBack())
            {
                // The strap is centred on the joint, 0.22 up and 0.22 down, so one rivet lands in
                // the cap and the other in the post.
                face.At(z: -0.155f).Box(Paints.Rust, 0.08f, 0.44f, 0.035f, bevel: 0);
                face.At(0, 0.14f, -0.172f).Rivet(Paints.Iron, 0.022f).At(y: -0.28f).Rivet(Paints.Iron, 0.022f);
            }
        }

        m.At(y: height + 0.13f).Turn(z: m.Spread(0.6f)).Box(Paints.Oak, span + 0.8f, 0.28f, 0.3f);
        // The cast rounds down: a span of 3 gives 4 boards, and one under 0.65 gives none.
        foreach (var board in m.At(y: height + 0.3f).Row((int)(span / 0.65f), x: 0.65f))
        {
            board.At(m.Spread(0.1f), 0, m.Spread(0.15f)).Crooked(4).Box(Paints.DarkOak, 0.24f, 0.05f, 0.74f, bevel: 0);
        }
    });

    /// <summary>A single round prop, wedged under a headboard.</summary>
    public static Model Post(float height = 2.7f, int seed = 0) => Model.Cached(height, seed, m =>
    {
        m.Solid(0.26f, height, 0.26f).At(y: -0.2f).Crooked().Cone(Paints.Oak, 0.15f, 0.12f, height + 0.1f, sides: 10);
        // Placed from m and not from the crooked prop, whose top, at height - 0.1, ends inside
        // this board.
        m.At(y: height - 0.06f).Spun().Box(Paints.DarkOak, 0.7f, 0.14f, 0.3f);
        m.At(y: height * 0.45f).Ring(Paints.Rust, 0.1f, 0.16f, 0.06f, sides: 10);
    });

    /// <summary>A ladder that leans on a wall at z = 0.</summary>
    public static Model Ladder(float height = 3, int seed = 0) => Model.Cached(height, seed, m =>
    {
        // 0.14 is the tangent of 8 degrees, so the foot stands out just far enough for the top to
        // end about 0.06 from the wall; change both together. At height 3 the foot is 0.48 out.
        var ladder = m.At(z: -0.06f - height * 0.14f).Turn(x: 8);
        foreach (var side in ladder.BothSides())
        {
            side.At(x: 0.24f).Block(Paints.Oak, 0.06f, height, 0.08f);
        }

        foreach (var rung in ladder.At(y: height / 2).Row((int)(height / 0.32f), y: 0.32f))
        {
            rung.Crooked(2.5f).Rod(Paints.Pine, new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.022f);
        }
    });

    /// <summary>A railing along x, centred on the origin.</summary>
    public static Model Fence(float length, int seed = 0) => Model.Cached(length, seed, m =>
    {
        // Bays stretch to fill the length exactly: 5 gives 3 bays of 1.67. The minimum of 1 keeps
        // a short fence from dividing by zero.
        var bays = Math.Max(1, (int)MathF.Round(length / 1.6f));
        foreach (var post in m.Solid(length, 1.1f, 0.14f).Row(bays + 1, x: length / bays))
        {
            post.At(y: -0.15f).Crooked(2.5f).Block(Paints.Weathered, 0.12f, 1.28f, 0.12f);
        }

        // Each bay has its own pair of rails, 0.1 longer than the bay so that neighbours overlap
        // at the post.
        foreach (var rail in m.At(0, 0.72f, -0.075f).Row(bays, x: length / bays).SelectMany(bay => bay.Row(2, y: 0.45f)))
        {
            rail.Crooked(1.8f).Box(Paints.Weathered, length / bays + 0.1f, 0.13f, 0.04f);
        }
    });

    /// <summary>Boards nailed across an opening in the xy plane.</summary>
    public static Model Barricade(float width, float height = 2.2f, int seed = 0) => Model.Cached((width, height), seed, m =>
    {
        foreach (var side in m.Solid(width, height, 0.2f).BothSides())
        {
            side.At(width / 2 - 0.2f, 0, 0.06f).Block(Paints.DarkOak, 0.14f, height, 0.1f);
        }

        foreach (var board in m.At(y: height / 2).Row((int)(height / 0.38f), y: 0.38f))
        {
            // The tilt shrinks as the width grows, so board ends stray equally far: 7 degrees at
            // width 2 and 3.5 at width 4 both shift an end by about 0.12. The width must not be
            // zero.
            var nailed = board.At(z: m.Spread(0.012f)).Turn(z: m.Spread(14 / width));
            nailed.Box(Paints.Weathered, width, 0.22f, 0.04f).At(z: -0.02f).Rivets(Paints.BlackIron, width - 0.4f, 0.1f);
        }
    });

    /// <summary>Spare pit props, stacked along x.</summary>
    public static Model LogPile(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(2, 0.7f, 1);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers hold 4, 3 and 2 logs; one fewer shifts a centred row by half a space, into
            // the hollows below. With radius 0.125 and spacing 0.255, logs touch at a rise of
            // 0.215.
            foreach (var place in m.At(y: 0.125f + layer * 0.215f).Row(4 - layer, z: 0.255f))
            {
                var log = place.At(x: m.Spread(0.15f) - 1).Sideways;
                // The paler cylinder is thinner but 0.008 longer at each end, and so shows only as
                // the cut faces.
                log.Cylinder(Paints.DarkOak, 0.125f, 2, sides: 10).At(y: -0.008f).Cylinder(Paints.Pine, 0.105f, 2.016f, sides: 10);
            }
        }
    });

    /// <summary>A post with a board that points along +x; <paramref name="sign"/> is painted on both of its faces.</summary>
    public static Model Signpost(Symbol sign, int seed = 0) => Model.Cached(sign, seed, m =>
    {
        var post = m.Solid(0.14f, 1.8f, 0.14f).Crooked(3).At(y: -0.2f).Block(Paints.DarkOak, 0.11f, 2.05f, 0.11f);
        var arrow = Outline.Of((-0.42f, 0.17f), (0.36f, 0.17f), (0.58f, 0), (0.36f, -0.17f), (-0.42f, -0.17f), (-0.34f, 0));
        // Heights count from the post's buried foot at -0.2, which puts the board 1.52 above the
        // ground. The tilt is drawn once, before the split, so both faces share it.
        foreach (var face in post.At(y: 1.72f).Turn(z: m.Spread(5)).FrontAndBack())
        {
            var board = face.At(z: -0.075f).Extrude(Paints.Oak, arrow, 0.04f, 0.008f).At(z: -0.02f);
            board.At(x: 0.05f).Inscribe(Paints.Parchment, sign, 0.26f).Rivets(Paints.BlackIron, 0.5f, 0.22f);
        }
    });

    /// <summary>A yellow warning plate for a wall, centred on the origin.</summary>
    public static Model Warning(Symbol danger) => Model.Cached(danger, 0, m =>
    {
        var plate = m.At(z: -0.015f).Turn(z: 3).Extrude(Paints.BlackIron, Outline.Circle(0.4f, 4), 0.03f, 0.006f).At(z: -0.015f);
        // The sign sits 0.002 in front of the yellow inlay, so that the two surfaces don't
        // coincide and flicker.
        plate.Inlay(Paints.Parchment.Colored(0xE8B530), Outline.Circle(0.35f, 4)).At(z: -0.002f).Inscribe(Paints.Ink, danger, 0.34f);
    });
}
