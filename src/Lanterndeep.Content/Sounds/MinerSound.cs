namespace Lanterndeep.Content.Sounds;

/// <summary>Gives a character's body its sounds.</summary>
public static class MinerSound
{
    /// <summary>The ground is looked for from this high, so that a floor level with the soles, or water over them, is found.</summary>
    private const float KneeHeight = 0.6f;

    private static readonly FootstepAudio[] Grounds =
        [Varied("Stone", BodySounds.StoneSteps), Varied("Wood", BodySounds.WoodSteps), Varied("Water", BodySounds.WaterSteps)];

    private static readonly FootstepAudio[] Work =
    [
        Varied("Axe", BodySounds.AxeHits), Varied("Chop", BodySounds.ChopHits), Varied("Hammer", BodySounds.HammerHits),
        Varied("Bucket", BodySounds.BucketScoops), Varied("Broom", BodySounds.BroomSweeps),
    ];

    /// <summary>Steps and tool blows for a body whose origin is at its feet.</summary>
    public static FootstepController AddFootsteps(this SceneObject body)
    {
        var knees = body.AddChild("Footsteps", Vector3.UnitY * KneeHeight);
        return knees.Add(new FootstepController { footstepAudios = Grounds, MineAudios = Work, ListOfSources = knees.AddPool(Mixers.Gameplay) });
    }

    public static BreathingAudioController AddBreathing(this SceneObject body) => body.Add(new BreathingAudioController
    {
        NormalSrc = body.AddSound(BodySounds.BreathLoop),
        RunSrc = body.AddSound(null, volume: 0),
        RunClips = [BodySounds.PantLoop, BodySounds.Winded],
        MinMaxPitch = new Vector2(0.95f, 1.05f),
    });

    private static FootstepAudio Varied(string tag, IReadOnlyList<SoundClip> clips) =>
        new(tag, clips) { Pitch = new Vector2(0.9f, 1.1f), Volume = new Vector2(0.75f, 1) };
}
