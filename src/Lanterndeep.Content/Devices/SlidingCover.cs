/*
 * Mounts a clue card on the left half of a panel and lays a sliding cover over it. The card, rails
 * and arrow are fixed drawing, and the control moves only the cover. Its limits, the hint finger
 * and the final position share one travel, counted from the closed place, so they stay in step
 * when Window changes.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A cover in two rails, which hides another lock's clue until it is slid aside.</summary>
public static class SlidingCover
{
    private static readonly Vector2 Window = new(0.5f, 0.34f);

    public static Puzzle AddSlidingCover(this LevelKit level, string name, Site site, Clue reveals)
    {
        // A little more than the window's width, so that the open cover clears the card: closed,
        // it is centred on -0.26, and open, on 0.26.
        var travel = Window.X + 0.02f;
        var left = -travel / 2;
        var mount = new DeviceMount(level, name, site, new Framing(1.3f, 0.7f, Above: 1.45f));
        mount.AddLamp(new Vector3(0, 0.31f, -0.085f), 0.022f);
        mount.Panel.Show(m =>
        {
            var face = m.Case(1.26f, 0.64f);
            foreach (var rail in face.At(z: -0.022f).Row(2, y: Window.Y + 0.05f))
                rail.Box(Paints.Brass, 1.1f, 0.03f, 0.044f);
            face.At(x: -left).Turn(z: -90).Inscribe(Paints.Lettering.Shaded(0.6f), Symbol.Arrow, 0.16f);
            // The tighter of the two fits decides: a clue of 0.51 by 0.48 gives 0.9 * min(0.98,
            // 0.71), about 0.64.
            var scale = 0.9f * MathF.Min(Window.X / reveals.Width, Window.Y / reveals.Height);
            face.At(x: left).Emboss(Paints.Parchment.Glowing(0.15f), Outline.Rectangle(Window.X - 0.02f, Window.Y - 0.02f, 0.015f), 0.004f);
            reveals.Draw(face.At(left, 0, -0.004f).Scale(scale), Paints.Ink);
        });

        var track = mount.Panel.AddChild("Track", new Vector3(left, 0, -Casework.FaceDepth - 0.025f));
        var cover = DeviceMount.AddPiece(track, "Cover", Vector3.Zero, new Vector3(Window, 0.06f));
        cover.Show(m =>
        {
            m.Box(Paints.Verdigris, Window.X + 0.02f, Window.Y + 0.03f, 0.02f).At(z: -0.01f).Rivets(Paints.Brass, Window.X - 0.05f, Window.Y - 0.06f);
            m.At(0.05f, 0, -0.01f).Engrave(Paints.Brass, Symbol.Eye, 0.2f);
            // The hint finger starts from this same x, so move both together.
            m.At(-0.17f, 0, -0.01f).Knob(0.036f);
        });

        var control = new PasswordShowSliderControl
        {
            Limits = new Vector2(0, travel),
            ObjToMove = cover,
            Anim = track.Add(new ClipPlayer()).Add("Enter", new Clip().Lasting(1)),
            AudioSrc = mount.Root.AddSound(MechanismSounds.MetalSlide),
            HintAllCompleted = { Fingers = { track.AddFinger(new Vector3(-0.17f, 0.03f, -0.1f), 0.15f, Vector3.UnitX * travel) } },
        };
        // Puts the cover exactly at the far limit, wherever it stood when the puzzle ended.
        control.CallOnEnd += () => cover.LocalPosition = Vector3.UnitX * travel;
        var device = mount.Finish(control);

        // Long enough to read what was under it.
        control.CameraBack = 2.5f;
        return device;
    }
}
