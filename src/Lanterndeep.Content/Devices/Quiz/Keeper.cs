/*
 * Animates a seated skeleton from the state of the quiz it is given. The constructor builds a
 * chain of neck, head, jaw and eyes in the sleeping pose. OnFrame polls the quiz and acts only
 * when he must wake or sleep, turning the neck and starting Speak if a question is open. Nod and
 * Refuse are called from outside and turn the head instead, so they can overlap the neck's
 * movement.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>The keeper's acting: he sleeps with his head bowed, wakes to ask, and nods or shakes his head at the answer.</summary>
internal sealed class Keeper : Component
{
    private const float BowedDegrees = -28;
    private const int Syllables = 7;
    private const float SyllableSeconds = 0.14f;

    /// <summary>Dulls the bone, which would glare so near the candles.</summary>
    private static readonly Color Age = Color.Hex(0x9C968C);
    private static readonly Color Watchful = Color.Hex(0x58C8FF);
    private static readonly Color Pleased = Color.Hex(0x68F0A8);
    private static readonly Color Stern = Color.Hex(0xFF5030);

    private readonly SceneObject _neck;
    private readonly SceneObject _head;
    private readonly SceneObject _jaw;
    private readonly SceneObject _eyes;
    private readonly Material _glow;
    private readonly SoundSource _teeth;
    /// <summary>
    /// The last state acted on; false matches the bowed pose with hidden eyes that the constructor
    /// sets.
    /// </summary>
    private bool _isAwake;

    public Keeper(SceneObject seat)
    {
        seat.Show(KeeperModel.Body()).Material.BaseColor = Age;
        _neck = seat.AddChild("Neck", KeeperModel.Neck);
        _neck.LocalEulerAngles = new Vector3(BowedDegrees, 0, 0);
        _head = _neck.AddChild("Head");
        _head.LocalScale = new Vector3(KeeperModel.HeadScale);
        _head.Show(KeeperModel.Head).Material.BaseColor = Age;
        _jaw = _head.AddChild("Jaw", Skulls.JawHinge);
        _jaw.Show(Skulls.Jaw()).Material.BaseColor = Age;
        _teeth = seat.AddSound(MechanismSounds.WoodClick, volume: 0.35f);

        _eyes = _head.AddChild("Eyes", Skulls.Eye with { X = 0 }, active: false);
        // One mesh holds both eyeballs, so one material lights the pair. A spacing of twice Eye.X
        // puts them at plus and minus Eye.X, where the gleams go too.
        _glow = _eyes.Show(m => Array.ForEach(m.Row(2, x: 2 * Skulls.Eye.X), eye => eye.Sphere(Paints.Glass, 0.0055f, sides: 8))).Material;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            _eyes.AddChild("Gleam", new Vector3(side * Skulls.Eye.X, 0, -0.02f)).Add(new Halo { Radius = 0.05f, Flicker = 0.3f });
    }

    public required InteractionControl Quiz { get; init; }

    public void Nod() => Gesture(Pleased, Vector3.UnitX, -16);

    public void Refuse() => Gesture(Stern, Vector3.UnitY, 22);

    protected override void OnFrame()
    {
        var isAwake = Quiz.IsOpen || Quiz.Data.IsCollected;
        if (isAwake == _isAwake)
            return;
        _isAwake = isAwake;
        _eyes.SetActive(isAwake);
        Shine(Quiz.IsOpen ? Watchful : Pleased);
        Tweens.CancelAll(_neck);
        Tweens.RotateLocal(_neck, Angles.Euler(isAwake ? 0 : BowedDegrees, 0, 0), 0.8f).Eased(Ease.InOutSine);
        if (Quiz.IsOpen)
        {
            // Ends a speech still waiting from an earlier opening, or two would drive the jaw at
            // once.
            StopRoutines();
            StartRoutine(Speak());
        }
    }

    private IEnumerable<Wait> Speak()
    {
        yield return Wait.Seconds(0.7f);
        for (var i = 0; i < Syllables && Quiz.IsOpen; i++)
        {
            // Opens by 7, 11 and 15 degrees in turn. With the closing stroke a syllable takes 0.28
            // seconds, so seven last just under 2.
            Tweens.RotateLocal(_jaw, Angles.Euler(-7 - i % 3 * 4, 0, 0), SyllableSeconds).Eased(Ease.InOutSine);
            yield return Wait.Seconds(SyllableSeconds);
            Tweens.RotateLocal(_jaw, Quaternion.Identity, SyllableSeconds).Eased(Ease.InQuad).Then(_teeth.Play);
            yield return Wait.Seconds(SyllableSeconds);
        }
    }

    private void Gesture(Color eyes, Vector3 axis, float degrees)
    {
        Shine(eyes);
        // Three half swings that fade out: Nod's -16 degrees gives peaks of about -13, 8 and -3,
        // and t = 1 leaves the head straight.
        Tweens.Value(_head, 0, 1, 1.3f, t => _head.LocalRotation = Angles.Around(axis, degrees * float.SinPi(3 * t) * (1 - t)));
    }

    private void Shine(Color color)
    {
        _glow.EmissionColor = color;
        _eyes.FindAll<Halo>().ForEach(gleam => gleam.Color = color);
    }
}
