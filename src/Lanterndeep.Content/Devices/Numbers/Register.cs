namespace Lanterndeep.Content.Devices;

/// <summary>The works of a <see cref="TypedAnswer"/>: keys type into the field, drums show the text, a wrong number is cleared.</summary>
public sealed class Register : Component
{
    public const string EraseKey = "Erase";
    public const float DigitHeight = 0.11f;

    private const float RefusalSeconds = 0.6f;
    private const float KeyTravel = 0.025f;

    private Tween? _refusing;
    private int _shown;

    public required QuestionNumberControl Control { get; init; }

    /// <summary>The parent of the keys, each named after what it types.</summary>
    public required SceneObject Keys { get; init; }

    /// <summary>The parent of one mesh view for each digit.</summary>
    public required SceneObject Drums { get; init; }

    public required SoundSource Refusal { get; init; }

    public void Show(string text)
    {
        foreach (var (i, drum) in Drums.Children.Index())
        {
            drum.SetActive(i < text.Length);
            if (i < text.Length)
                drum.Get<MeshView>().Mesh = Digit(text[i]).Mesh;
        }

        Dip(Keys.FindNamed(text.Length > _shown ? text[^1..] : EraseKey)!.Children[0]);
        _shown = text.Length;
        _refusing?.Cancel();
        if (text.Length < Control.Number.Length || Control.Data.IsCollected)
            return;
        Refusal.Play();
        _refusing = Tweens.Value(Drums, 1, 0, RefusalSeconds, Rattle).Then(() => Control.Input.Text = "");
    }

    protected override void OnFrame()
    {
        if (!Control.IsOpen)
            return;

        // A press anywhere else takes the keyboard from the field.
        if (Control.Input.IsRunning)
            Control.Input.Focus();
        if (!Input.PointerWentDown || Control.PieceUnderPointer() is not { } key)
            return;
        if (key.Name == EraseKey)
            Control.Input.Erase();
        else
            Control.Input.Type(key.Name);
    }

    private static Model Digit(char digit) => Model.Cached(digit, 0, m => m.Inscribe(Paints.Ink, $"{digit}", DigitHeight));

    private static void Dip(SceneObject cap) =>
        Tweens.Value(cap, KeyTravel, 0, 0.25f, depth => cap.LocalPosition = Vector3.UnitZ * depth).Eased(Ease.InQuad);

    private void Rattle(float left) => Drums.LocalPosition = Drums.LocalPosition with { X = 0.012f * left * float.SinPi(8 * left) };
}
