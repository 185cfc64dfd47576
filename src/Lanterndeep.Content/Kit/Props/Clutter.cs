/*
 * Draws small props into a builder that the caller has already placed. Sizes, colours and turns
 * are picked through that same builder. The public methods hand a builder back at the place they
 * were given, so props can be chained and a following At counts from there. Oddment chooses among
 * several of the others, and both book arrangements draw through Book.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Small things for shelves and tables, each standing on the builder's origin and different every time.</summary>
public static class Clutter
{
    private static readonly Paint Binding = new(0x7A3228, Surface.Cloth, variation: 0.2f);

    /// <summary>Any one thing that takes no more than 0.3 m of shelf.</summary>
    public static MeshBuilder Oddment(this MeshBuilder m) => (int)m.Between(0, 7) switch
    {
        0 => m.At(x: -0.06f).Flask().At(0.12f, 0, -0.04f).Flask(),
        1 => m.At(x: -0.07f).Tin().At(0.14f, 0, 0.03f).Tin(),
        2 => m.BookStack(m.OneOf(2, 3, 4)),
        3 => m.At(x: -0.06f).Jug().At(0.15f, 0, -0.06f).Mug(),
        4 => m.At(y: 0.04f).Rock(Paints.Slate, 0.08f).Crooked(20)
            .Crystal(m.OneOf(Paints.Crystal, Paints.Amethyst, Paints.Amber), 0.03f, 0.17f),
        5 => m.Turn(y: m.Spread(15)).Block(Paints.Pine, 0.25f, 0.13f, 0.19f).At(y: 0.13f).Block(Paints.Oak, 0.27f, 0.03f, 0.21f),
        _ => m.BookRow(0.24f),
    };

    public static MeshBuilder Flask(this MeshBuilder m)
    {
        var glass = Paints.Glass.Colored(m.OneOf(0x3E7A4E, 0x8A5420, 0x3A6A8E));
        var flask = m.Scale(1, m.Between(0.8f, 1.2f), 1);
        flask.Lathe(glass, [(0.045f, 0), (0.045f, 0.14f), (0.036f, 0.17f), (0.016f, 0.2f), (0.016f, 0.25f)], sides: 8);
        flask.Lathe(Paints.Parchment, [(0.0465f, 0.04f), (0.0465f, 0.11f)], sides: 8)
            .Lathe(Paints.Pine, [(0.016f, 0.25f), (0.018f, 0.275f), (0, 0.275f)], sides: 8);
        // Returns m and not flask, so the random stretch in height does not carry over to whatever
        // is chained on.
        return m;
    }

    public static MeshBuilder Tin(this MeshBuilder m)
    {
        var height = m.Between(0.1f, 0.2f);
        m.Cylinder(Paints.Steel.Shaded(0.8f), 0.058f, height, sides: 8);
        // The label lies 2 mm outside the tin and is measured from its height, so it stops 0.02
        // below the top of short and tall ones alike.
        return m.Lathe(m.OneOf(Paints.RedEnamel, Paints.GreenEnamel, Paints.Parchment), [(0.06f, 0.015f), (0.06f, height - 0.02f)],
            sides: 8);
    }

    public static MeshBuilder Jug(this MeshBuilder m)
    {
        m.At(0.055f, 0.16f).Tube(Paints.Clay, Curves.Arc(0.05f, -70, 110, 4), 0.01f, sides: 4);
        // Past the rim the profile turns inward and runs down to the axis, which gives the jug a
        // hollow.
        return m.Lathe(Paints.Clay, [(0.05f, 0), (0.082f, 0.07f), (0.076f, 0.14f), (0.04f, 0.2f), (0.052f, 0.25f), (0.04f, 0.25f),
            (0, 0.18f)], sides: 9);
    }

    public static MeshBuilder Mug(this MeshBuilder m)
    {
        m.Spun().At(0.04f, 0.05f).Tube(Paints.Copper, Curves.Arc(0.03f, -90, 90, 4), 0.006f, sides: 4);
        return m.Lathe(Paints.Copper, [(0.04f, 0), (0.044f, 0.1f), (0.038f, 0.1f), (0.035f, 0.02f), (0, 0.02f)], sides: 8);
    }

    /// <summary>Ink and a quill.</summary>
    public static MeshBuilder Inkwell(this MeshBuilder m)
    {
        m.At(y: 0.04f).Turn(z: -20).Extrude(Paints.Bone, Outline.Mirrored((0.002f, 0), (0.003f, 0.07f), (0.022f, 0.13f), (0.016f, 0.2f),
            (0, 0.25f)), 0.003f);
        return m.Lathe(Paints.BlackIron, [(0.04f, 0), (0.04f, 0.035f), (0.018f, 0.05f), (0.022f, 0.065f), (0, 0.06f)], sides: 6,
            faceted: true);
    }

    public static MeshBuilder BookStack(this MeshBuilder m, int count)
    {
        const float Thickness = 0.05f;
        for (var i = 0; i < count; i++)
        {
            // The quarter turn lays the book on its side, and the last shift, half its 0.24
            // height, centres it on the stack. The first height is the book's middle: the second
            // book sits at 1.5 * 0.05 = 0.075 and fills 0.05 to 0.1.
            Book(m.At(y: (i + 0.5f) * Thickness).Turn(y: m.Spread(18), z: 90).At(y: -0.12f), Thickness, 0.24f);
        }

        return m;
    }

    /// <summary>Upright books along x, spines to the front.</summary>
    public static MeshBuilder BookRow(this MeshBuilder m, float width)
    {
        const float Pitch = 0.06f;
        // The width is cut to whole books, so 0.27 gives 4, as 0.24 does. The thickest book is
        // 0.058, under the 0.06 step, so neighbours keep a gap.
        foreach (var place in m.Row((int)(width / Pitch), x: Pitch))
        {
            Book(place.At(z: m.Spread(0.015f)), m.Between(0.045f, 0.058f), m.Between(0.21f, 0.31f));
        }

        return m;
    }

    /// <summary>A few loose sheets, lying flat.</summary>
    public static MeshBuilder Papers(this MeshBuilder m)
    {
        // Sheets 0.22 wide at steps of 0.15 overlap, so they are set 3 mm apart in height.
        foreach (var sheet in m.At(y: 0.004f).Row(3, x: 0.15f, y: 0.003f))
        {
            sheet.At(z: m.Spread(0.05f)).Turn(y: m.Spread(25)).Flat.Page();
        }

        return m;
    }

    /// <summary>One sheet of illegible handwriting in the xy plane.</summary>
    public static MeshBuilder Page(this MeshBuilder m)
    {
        m.Box(Paints.Parchment, 0.22f, 0.3f, 0.001f, bevel: 0);
        foreach (var line in m.At(y: -0.01f).Row(7, y: 0.032f))
        {
            var length = m.Between(0.09f, 0.17f);
            line.At(x: length / 2 - 0.085f).Inlay(Paints.Parchment.Shaded(0.45f), Outline.Rectangle(length, 0.007f), lift: 0.0015f);
        }

        return m;
    }

    private static void Book(MeshBuilder m, float thickness, float height)
    {
        m.Block(Binding.Colored(m.OneOf(0x7A3228, 0x35523F, 0x34465E, 0x6E452A)), thickness, height, 0.18f, bevel: 0);
        // The pages stick out of the cover by 1 mm at top and bottom and 2 mm at the back, but
        // stop 10 mm short of the front, where the cover forms the spine.
        m.At(0, -0.001f, 0.006f).Block(Paints.Parchment, thickness * 0.7f, height + 0.002f, 0.172f, bevel: 0);
        m.At(0, height * 0.72f, -0.09f).Inlay(Paints.Gold, Outline.Rectangle(thickness * 0.8f, 0.03f));
    }
}
