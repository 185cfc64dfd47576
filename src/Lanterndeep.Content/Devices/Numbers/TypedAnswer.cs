/*
 * Builds a number register whose text lives in one input field, whether it comes from the keyboard
 * or from the keys on the panel. AddTypedAnswer checks the answer, lays out drums, keys and field,
 * and joins them to a QuestionNumberControl and a Register. A change of the field goes first to
 * the control, which holds the right number, and then to the Register, which shows the text and
 * clears a full but wrong one. Housing spaces its windows by the same formula as the drums, so the
 * two must change together.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A register with a window for each digit. The number is typed on the keyboard, or on the register's own keys.</summary>
public static class TypedAnswer
{
    private const int LongestAnswer = 6;
    private const float WindowPitch = 0.15f;
    private const float WindowHeight = 0.19f;
    private const float KeyPitch = 0.135f;

    /// <summary>
    /// The digits fill columns -2 to 2 and the erase key column 3, so the block's middle is half a
    /// pitch right of its origin; this shift centres it.
    /// </summary>
    private static readonly Vector3 KeysMiddle = new(-KeyPitch / 2, -0.14f, 0);

    /// <summary>The answer is one to six digits. Its clue is the bare number; a level may rather make a riddle of it.</summary>
    public static Puzzle AddTypedAnswer(this LevelKit level, string name, Site site, string answer)
    {
        // Checked before anything is added to the level. Other Unicode digits are refused too, as
        // the keys and their names cover just 0 to 9.
        if (answer.Length is 0 or > LongestAnswer || !answer.All(char.IsAsciiDigit))
            throw new ArgumentException("The register takes one to six digits.", nameof(answer));

        var mount = new DeviceMount(level, name, site, new Framing(1.3f, 0.98f));
        mount.Panel.Show(m => Housing(m, answer.Length));
        mount.AddLamp(new Vector3(0, 0.39f, -0.085f), 0.024f);
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));
        var drums = face.AddChild("Drums", new Vector3(0, WindowHeight, -0.012f));
        // Centres the row: four drums stand at -0.225, -0.075, 0.075 and 0.225. They start without
        // a mesh, which Register.Show supplies.
        for (var i = 0; i < answer.Length; i++)
            drums.AddChild("Drum", Vector3.UnitX * WindowPitch * (i - (answer.Length - 1) / 2f)).Add(new MeshView());

        var keys = face.AddChild("Keys", KeysMiddle);
        // Register types a key's name, so the name must be the digit itself. Five go to a row: "1"
        // lands at column -2 of the upper row and "0" at column 2 of the lower.
        foreach (var (i, digit) in "1234567890".Index())
            AddKey(keys, $"{digit}", new Vector3(i % 5 - 2, 0.5f - i / 5, 0) * KeyPitch, Paints.Bone, m =>
                m.Inscribe(Paints.Ink, $"{digit}", 0.055f));
        AddKey(keys, Register.EraseKey, Vector3.UnitX * 3 * KeyPitch, Paints.RedEnamel, m =>
            m.Turn(z: 90).Inscribe(Paints.Lettering, Symbol.Arrow, 0.06f));

        var field = mount.Camera.AddOverlay("Answer", CanvasOrder.Screen)
            .AddField("Answer field", "device.type", Place.At(Anchor.Bottom, 0, 36, 640, 84));
        (field.DigitsOnly, field.MaxLength) = (true, answer.Length);

        // Uses the drums' pitch and digit height but lies 3 mm behind them, so typed digits cover
        // the pencilled ones.
        var pencilled = face.AddChild("Pencilled answer", new Vector3(0, WindowHeight, -0.009f), active: false);
        pencilled.Show(m =>
        {
            foreach (var (window, digit) in m.Row(answer.Length, x: WindowPitch).Zip(answer))
                window.Inscribe(Paints.Ink.Colored(0x4C86B8), $"{digit}", Register.DigitHeight);
        });

        var control = new QuestionNumberControl
        {
            Number = answer,
            Input = field,
            WrongClickAudio = face.AddSound(MechanismSounds.BrassClick),
            HintAllCompleted = { PapperDescription = { pencilled } },
        };
        var register = face.Add(new Register
        {
            Control = control,
            Keys = keys,
            Drums = drums,
            Refusal = drums.AddSound(MechanismSounds.Wrong)
        });
        // Handlers run in the order they are added. Register.Show reads Control.Data.IsCollected
        // to tell a right number from a wrong one, so the control must see the change first.
        field.Changed += _ => control.OnChangeValue();
        field.Changed += register.Show;
        control.CallOnEnd += () => field.Object.SetActive(false);
        control.CallOnEnd += level.Outcome(played: null, loaded: () => field.Text = answer);
        return mount.Finish(control, Clue.Of(answer));
    }

    /// <summary>
    /// The grip is a full pitch wide, so neighbouring keys meet without a gap. Everything drawn is
    /// on the cap, the first child, which Register moves when the key dips.
    /// </summary>
    private static void AddKey(SceneObject keys, string name, Vector3 position, Paint cap, Action<MeshBuilder> legend) =>
        DeviceMount.AddPiece(keys, name, position, new Vector3(KeyPitch, KeyPitch, 0.12f)).AddChild("Cap").Show(m =>
        {
            m.Facing.Cylinder(Paints.Steel, 0.016f, 0.045f).At(y: 0.052f).Ring(Paints.Gold, 0.047f, 0.057f, 0.02f, sides: 20);
            legend(m.At(z: -0.044f).Emboss(cap.Glowing(0.12f), Outline.Circle(0.048f, 20), 0.014f).At(z: -0.014f));
        });

    private static void Housing(MeshBuilder m, int digits)
    {
        var face = m.Case(1.2f, 0.8f, Paints.RedEnamel.Shaded(0.42f));
        var window = Outline.Rectangle(WindowPitch - 0.03f, 0.17f, 0.015f);
        var windows = Enumerable.Range(0, digits).Select(i => window.Moved(WindowPitch * (i - (digits - 1) / 2f), 0));
        var bezel = face.At(y: WindowHeight)
            .Emboss(Paints.Brass, Outline.Rectangle(digits * WindowPitch + 0.05f, 0.23f, 0.03f).Without(windows), 0.03f, 0.006f);
        bezel.Emboss(Paints.Parchment.Glowing(0.25f), Outline.Rectangle(digits * WindowPitch, 0.19f), 0.008f);
        var board = face.At(y: KeysMiddle.Y).Emboss(Paints.BlackIron, Outline.Rectangle(0.9f, 0.33f, 0.04f), 0.012f, 0.005f);
        board.At(z: -0.012f).Rivets(Paints.Brass, 0.85f, 0.28f, 0.009f);
        // The diamonds fill the space beside the bezel. With four digits the bezel ends at 0.325
        // and they sit at 0.425; with six it ends at 0.475 and they would run into it at 0.5, so
        // they are left out.
        foreach (var side in face.At(y: WindowHeight).BothSides().Where(_ => digits < LongestAnswer))
            side.At(x: digits * WindowPitch / 4 + 0.275f).Engrave(Paints.Gold, Symbol.Diamond, 0.1f);
    }
}
