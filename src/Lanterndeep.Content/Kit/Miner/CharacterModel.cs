using System.Globalization;

namespace Lanterndeep.Content.Kit;

/// <summary>What is seen of the character in one view: its state machine, what it can hold, and the events that its motions raise.</summary>
public sealed class CharacterModel
{
    /// <summary>The layer that raises the lantern arm as far as its weight says.</summary>
    public const int LanternLayer = 2;

    public required StateMachine Machine { get; init; }

    /// <summary>The parent of everything that is drawn.</summary>
    public required SceneObject Figure { get; init; }

    public required SceneObject Head { get; init; }

    /// <summary>The socket in the hand that takes food and picked-up things.</summary>
    public required SceneObject CaseForFood { get; init; }

    public required SceneObject Axe { get; init; }

    public required SceneObject Hammer { get; init; }

    public required SceneObject Bucket { get; init; }

    public required SceneObject Broom { get; init; }

    public required SceneObject Lantern { get; init; }

    public required SceneObject Mask { get; init; }

    public required SceneObject Goggles { get; init; }

    /// <summary>The chips that fly when the axe lands.</summary>
    public required SceneObject MinePart { get; init; }

    /// <summary>The hand has closed on what it picks up.</summary>
    public Action? MoveFood { get; set; }

    /// <summary>Picking up, eating or drinking is over.</summary>
    public Action? CallBackFromFood { get; set; }

    /// <summary>1 as the axe lands, 0 when the chips have settled.</summary>
    public Action<int>? CallMinePart { get; set; }

    public Action<int>? EDFPSDeadEff { get; set; }

    public Action<int>? EDFPSTrollyDeadEff { get; set; }

    public Action? Footstep { get; set; }

    /// <summary>A tool has met its work.</summary>
    public Action? ToolHit { get; set; }

    /// <summary>A motion makes a sound of its own: a grunt, a cough, a bite.</summary>
    public Action<SoundClip>? Voice { get; set; }

    internal bool IsDead => Machine.GetBool("IsDead");

    internal bool IsChoking => Machine.GetBool("NoAir");

    /// <summary>Adds a state that plays while "Interactions" holds the code and the character lives.</summary>
    internal void AddInteraction(string code, Clip clip, string restState)
    {
        var number = int.Parse(code, CultureInfo.InvariantCulture);
        Machine.Layer(0).Add(code, clip)
            .When(null, code, () => Machine.GetInt("Interactions") == number && !IsDead)
            .When(code, restState, () => Machine.GetInt("Interactions") != number, 0.25f);
    }

    internal Action Say(SoundClip sound) => () => Voice?.Invoke(sound);

    internal Clip WithJumpSounds(Clip jump) => jump.At(0.15f, Say(BodySounds.Jump)).At(0.76f, Say(BodySounds.Land));

    internal Clip WithToolHit(Clip clip, float time) => clip.At(time, () => ToolHit?.Invoke());

    internal Clip WithChips(Clip stroke) => WithToolHit(stroke, Interaction.HitSeconds)
        .At(Interaction.HitSeconds, () => CallMinePart?.Invoke(1))
        .At(Interaction.StrokeSeconds - 0.02f, () => CallMinePart?.Invoke(0));
}
