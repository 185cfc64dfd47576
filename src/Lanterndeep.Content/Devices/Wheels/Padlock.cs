/*
 * Builds a hanging padlock with a wheel for each digit. Hasp, shackle and body are separate
 * objects: the wheels are children of the body, while the shackle hangs on the hasp, so lowering
 * the body opens the lock and takes the wheels along. For each wheel there is a twin under the
 * second case, turned to the digit of the code, and DoorPadlockControl gets both cases. When the
 * puzzle ends, ShowCombination runs first and then the outcome that drops the body.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A great brass padlock on a hasp, with a wheel for each digit of its code.</summary>
public static class Padlock
{
    private const int Digits = 10;
    private const float Step = 360f / Digits;
    private const float Pitch = 0.115f;
    private const float Radius = 0.13f;
    private const float BodyDepth = 0.2f;
    private const float BodyHeight = 0.44f;
    private const float BodyY = -0.12f;
    private const float AxleOut = 0.12f;
    private const float ShackleRadius = 0.15f;
    private const float ShackleLift = 0.075f;

    /// <summary>Every wheel starts at 0. Post the clue, or hide it in another device.</summary>
    public static Puzzle AddPadlock(this LevelKit level, string name, Site site, string code)
    {
        // A code of zeros would be solved from the start, as the wheels begin at 0. Only ASCII
        // digits will do, because the twin's angle is worked out from digit - '0'.
        if (code.Length is < 3 or > 6 || !code.All(char.IsAsciiDigit) || code.All(digit => digit == '0'))
            throw new ArgumentException($"{name} needs a code of three to six digits that are not all 0.");

        var width = code.Length * Pitch + 0.2f;
        var mount = new DeviceMount(level, name, site, new Framing(width + 0.3f, 0.86f, Out: 0.1f));
        var hasp = mount.Panel.AddChild("Hasp", new Vector3(0, 0, 0.1f));
        hasp.Show(m => Hasp(m, width + 0.36f));
        var body = hasp.AddChild("Body", new Vector3(0, BodyY, 0));
        body.Show(m => Body(m, width, code.Length));
        mount.AddLamp(new Vector3(0, 0.385f, 0.06f), 0.02f);
        var shackle = hasp.AddChild("Shackle", new Vector3(0, 0.17f, -AxleOut));
        // The legs differ in length. The right one ends at y = 0.07 and the left at -0.03, both
        // inside the body, whose top is at 0.1. Once the body has dropped by 0.075 its top is at
        // 0.025, so the right leg is free and the left still holds. Check this again when changing
        // ShackleLift or the body's height.
        shackle.Show(m => m.Tube(
            Paints.Steel, [new(ShackleRadius, -0.1f, 0), .. Curves.Arc(ShackleRadius, 0, 180, 14), new(-ShackleRadius, -0.2f, 0)], 0.032f, sides: 10));

        // Turned to face the player with its +z, a wheel's front follows the pointer.
        var (wheels, good) = body.AddWheelCases(new Vector3(0, 0, -AxleOut), Angles.Yaw(180));
        foreach (var (index, digit) in code.Index())
        {
            // The half turn of the case swaps left and right, so the first digit needs the largest
            // x to appear on the left. In a code of four it gets 1.5 * 0.115 = 0.1725.
            var place = new Vector3(((code.Length - 1) / 2f - index) * Pitch, 0, 0);
            var wheel = DeviceMount.AddPiece(wheels, $"{index}", place, new Vector3(Pitch, 1.8f * Radius, 1.8f * Radius));
            wheel.AddChild("Marker", Vector3.UnitZ * Radius);
            wheel.Show(Wheel());
            var twin = good.AddChild($"{index}", place);
            twin.AddChild("Marker", Vector3.UnitZ * Radius);
            // Wheel paints digit n at 36 * n degrees about x, so the opposite turn brings it to
            // the front. A 7 needs -252 degrees.
            twin.LocalEulerAngles = new Vector3(-Step * (digit - '0'), 0, 0);
        }

        var clue = Clue.Of(code);
        var control = new DoorPadlockControl
        {
            CaseForWheels = wheels,
            CaseForGoodWheels = good,
            Audio = mount.Root.AddSounds(MechanismSounds.BrassClick),
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(clue) } },
        };
        var unlock = mount.Root.AddSound(MechanismSounds.Unlock);
        control.CallOnEnd += control.ShowCombination + level.Outcome(unlock.Play + (Action)(() => Drop(0.35f)), () => Drop(0));
        return mount.Finish(control, clue);

        // The target is a fixed height, -0.195, and not a step from the present one, so running it
        // again does not sink the body further.
        void Drop(float seconds) => Tweens.MoveLocalY(body, BodyY - ShackleLift, seconds).Eased(Ease.OutBack);
    }

    private static Model Wheel() => Model.Cached(m =>
    {
        const float Width = Pitch - 0.03f;
        // The digit plates form a ten-sided drum, and this is the distance from the axle to the
        // middle of a side: 0.13 * cos 18° = 0.124. A side is 0.0803 high, so plates of 0.081 just
        // close the ring.
        var flat = Radius * MathF.Cos(Step / 2 * Angles.ToRadians);
        foreach (var rim in m.Row(2, x: Width + 0.008f))
            rim.Turn(y: 90).Extrude(Paints.Brass, Outline.Gear(Radius, 30), 0.01f);
        for (var digit = 0; digit < Digits; digit++)
        {
            // The half turn about y makes the plate look outwards, since inlays face -z and the
            // wheel's front is +z.
            m.Turn(x: Step * digit).At(z: flat).Turn(y: 180)
                .Inlay(Paints.Bone.Glowing(0.1f), Outline.Rectangle(Width, 0.081f), lift: 0).Inscribe(Paints.Ink, $"{digit}", 0.054f);
        }
    });

    private static void Body(MeshBuilder m, float width, int wheels)
    {
        // At the body's front, 0.08 before the axle, a wheel with a radius of 0.13 is 0.205 high
        // and so just clears the window's 0.215.
        var window = Outline.Rectangle(wheels * Pitch + 0.004f, 0.215f, 0.012f);
        m.Emboss(Paints.Brass, Outline.Rectangle(width, BodyHeight, 0.08f).Without(window), BodyDepth, 0.015f);
        // The window goes right through the body, so a dark sheet at the depth of the axle closes
        // it behind the wheels.
        m.At(z: -AxleOut).Inlay(Paints.Ink, window);
        var face = m.At(z: -BodyDepth);
        var plate = Outline.Rectangle(width - 0.06f, BodyHeight - 0.06f, 0.055f).Without(Outline.Rectangle(wheels * Pitch + 0.04f, 0.25f, 0.02f));
        face.Emboss(Paints.GreenEnamel.Shaded(0.6f), plate, 0.004f).At(z: -0.004f).Rivets(Paints.Brass, width - 0.14f, BodyHeight - 0.14f, 0.013f);
        // Uses the pitch of the wheels, so that each has a mark above and below it.
        foreach (var column in face.At(z: -0.004f).Row(wheels, x: Pitch))
        {
            foreach (var end in column.Clockwise(2, 0.158f))
                end.Inlay(Paints.Lettering, Wheelwork.Chevron);
        }

        foreach (var side in face.BothSides())
            side.At(wheels * Pitch / 2 + 0.028f, 0, -0.004f).Emboss(Paints.RedEnamel.Glowing(0.3f), Outline.Circle(0.032f, 3).Turned(90), 0.03f, 0.004f);
    }

    private static void Hasp(MeshBuilder m, float length)
    {
        const float Height = 0.3f;
        var strap = Outline.Rectangle(length, 0.13f, 0.05f).With(Outline.Rectangle(0.3f, 0.25f, 0.06f));
        var face = m.At(y: Height).Emboss(Paints.Iron, strap, 0.035f, 0.008f).At(z: -0.035f);
        face.Rivets(Paints.Brass, length - 0.1f, 0.06f, 0.014f).Rivets(Paints.Brass, length - 0.36f, 0.06f, 0.014f);
        // The staple sits at nearly the depth of the shackle and at y = 0.3, close under the top
        // of its arc at 0.32, so that the shackle passes through it.
        m.At(0, Height, -AxleOut + 0.02f).Sideways.Torus(Paints.Iron, 0.062f, 0.022f);
    }
}
