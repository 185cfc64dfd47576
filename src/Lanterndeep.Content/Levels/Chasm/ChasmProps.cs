/*
 * Models for the chasm level, each drawn in code by a callback handed to Model.Cached.
 * ChasmScenery places them, so the origin and facing of each model decide how it meets the ground
 * and the brink. Within a callback, At and Turn give a new frame relative to the one they are
 * called on, and parts drawn from that frame move and tilt with it.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>What the miners and the engineer left at the edge of the chasm.</summary>
internal static class ChasmProps
{
    /// <summary>The stub of the company's own bridge, from the brink along +z, with a trolley caught on its sagging end. Nobody can pass.</summary>
    public static Model BrokenTrestle() => Model.Cached(m =>
    {
        // The length of the rails; the trolley, beams and bent rail ends are measured from it, so
        // they follow when it changes.
        const float Length = 4.6f;
        m.At(z: -0.2f).Add(Timbers.Fence(2.8f)).At(1.35f, 0.8f, -0.14f).Scale(0.7f).Add(Timbers.Warning(Symbol.Skull));
        m.At(-1.4f, 1.13f, -0.2f).Add(Lamps.Lantern());

        // The deck is pitched 5 degrees, which drops its far end by about 0.4 over 4.6. What hangs
        // on this frame sags along with it; the fence and lantern stay level because they are
        // drawn from m.
        var deck = m.Turn(x: 5).Add(Rails.Straight(Length));
        deck.At(0, -0.08f, Length - 1.3f).Turn(x: 7, z: 9).Add(Trolleys.Body().Mesh);
        foreach (var side in deck.BothSides())
        {
            side.Beam(Paints.DarkOak, new(0.5f, -0.14f, -0.6f), new(0.5f, -0.14f, Length), 0.24f);
            // This brace slants back from z 3.6 under the deck to -0.8, behind the brink, so that
            // it seems to be footed in the cliff.
            side.Beam(Paints.DarkOak, new(0.5f, -0.2f, Length - 1), new(0.8f, -3.8f, -0.8f), 0.2f);
            side.Beam(Paints.DarkOak, new(0.5f, -0.2f, 1.2f), new(0.65f, -2, 1.4f), 0.14f);
            // The curve starts exactly where the rail ends, then bends down and outwards. Between
            // is asked once for each side, so the two rails need not bend alike.
            var droop = Curves.Through([new(Rails.Gauge / 2, 0.1f, Length), new(0.45f, -0.1f, Length + 0.8f), new(m.Between(0.4f, 0.8f), -1, Length + 1.5f)]);
            side.Tube(Paints.Rust, droop, 0.04f, sides: 4);
        }
    });

    /// <summary>A bay of bridge that was never hung, on its trestles.</summary>
    public static Model UnfinishedSpan() => Model.Cached(m =>
    {
        // The top of the trestles, from which the layers are stacked by their centres: stringers
        // at 0.88 reach 0.955, boards at 0.98 reach about 1.0, and the rope and lantern stand at
        // 1.01. Thicken one layer and those above it must rise.
        const float Height = 0.75f;
        m.Solid(2.9f, 1.1f, 1.4f);
        foreach (var leg in m.Corners())
            leg.Beam(Paints.DarkOak, new(1.1f, 0, 0.7f), new(1, Height, 0.45f), 0.1f);
        foreach (var horse in m.At(y: Height).Row(2, x: 2))
            horse.Box(Paints.DarkOak, 0.14f, 0.12f, 1.35f);
        foreach (var stringer in m.At(y: Height + 0.13f).Row(2, z: 0.85f))
            stringer.Box(Paints.Oak, 3, 0.15f, 0.12f);
        // Six boards at a spacing of 0.3 run from -1.3 to 0.2, leaving the right-hand end of the
        // 3-long stringers bare.
        foreach (var board in m.At(-0.55f, Height + 0.23f).Row(6, x: 0.3f))
            board.Crooked(2).Box(Paints.Pine, 0.26f, 0.045f, 1.3f);
        m.At(-0.9f, Height + 0.26f).Add(Rigging.RopeCoil());
        m.At(-0.1f, Height + 0.26f, 0.2f).Add(Lamps.Lantern());
    });

    /// <summary>A ridge tent, open towards -z, with a bedroll and a lamp inside.</summary>
    public static Model Tent() => Model.Cached(m =>
    {
        const float Ridge = 1.8f;
        const float Length = 2.2f;
        const float HalfWidth = 1.15f;
        m.Solid(2, Ridge, Length).Rod(Paints.Pine, new(0, Ridge, -Length / 2 - 0.2f), new(0, Ridge, Length / 2 + 0.2f), 0.03f);
        m.At(z: Length / 2).Extrude(Paints.Canvas.Shaded(0.8f), Outline.Mirrored((0, Ridge), (HalfWidth - 0.1f, 0)), 0.02f);
        m.At(z: -Length / 2).Cylinder(Paints.Pine, 0.03f, Ridge + 0.15f, sides: 6);
        foreach (var side in m.BothSides())
        {
            // Here down goes from 0 at the ridge to 1 on the ground. The sine term pulls the cloth
            // inwards and vanishes at both edges, so they stay straight: halfway down it is 0.07
            // at the tent's ends and 0.21 in the middle of its length.
            side.Sheet(Paints.Canvas.Colored(0x8C9C84), 6, 5, (along, down) =>
                new(HalfWidth * down - 0.14f * float.SinPi(down) * (0.5f + float.SinPi(along)), Ridge * (1 - down), Length * (along - 0.5f)));
            side.Rope(new(0, Ridge, -Length / 2), new(HalfWidth + 0.3f, 0, -Length / 2 - 0.25f), sag: 0.05f, radius: 0.01f);
        }

        var blanket = Paints.Canvas.Colored(0x2E4A6A);
        m.At(x: 0.35f).Block(blanket, 0.7f, 0.12f, 1.9f, bevel: 0.05f).At(-0.3f, 0.2f, 0.7f).Sideways.Cylinder(Paints.Canvas, 0.11f, 0.6f, bevel: 0.04f);
        m.At(-0.4f, 0, -0.6f).BookStack(3).At(0.05f, 0, 0.5f).Add(Lamps.Lantern(range: 4));
    });

    /// <summary>A ring of stones round a fire, with a pot on a tripod.</summary>
    public static Model Campfire() => Model.Cached(m =>
    {
        m.Solid(0.9f, 1.2f, 0.9f).Rock(Paints.Ember, 0.2f).At(y: 0.1f).Flames(0.2f);
        m.At(y: 0.5f).Lamp(Lamps.FireLight, 7, 0.8f, halo: 0.7f, clearance: 0.6f, flickers: true);
        foreach (var stone in m.At(y: 0.05f).Around(9, 0.42f))
            stone.Crooked(60).Rock(Paints.Rock, 0.14f);
        // The legs lean in from 0.55 and end 0.04 past the centre, so that they cross at the top.
        foreach (var leg in m.Around(3))
            leg.Rod(Paints.BlackIron, new(0, 0, 0.55f), new(0, 1.3f, -0.04f), 0.015f);
        m.Rod(Paints.BlackIron, new(0, 0.8f, 0), new(0, 1.2f, 0), 0.008f);
        // The profile starts and ends at radius 0, which closes the pot above and below. Its top
        // is at 0.85, so the rod, hanging down to 0.8, reaches into it.
        m.At(y: 0.6f).Lathe(Paints.Copper, [(0, 0), (0.12f, 0.02f), (0.16f, 0.12f), (0.12f, 0.21f), (0, 0.25f)]);
    });
}
