namespace Lanterndeep.Game.Shell;

/// <summary>Sounds the character's steps by the tag of the ground below its object, and its tool by the tag of the work in hand.</summary>
public sealed class FootstepController : Component
{
    private const string NoTag = "Untagged";

    [field: ThreadStatic]
    public static string? CurrentTag { get; private set; }

    /// <summary>Each set needs two clips, one for each foot.</summary>
    public required IReadOnlyList<FootstepAudio> footstepAudios { get; init; }

    public IReadOnlyList<FootstepAudio> MineAudios { get; init; } = [];

    public required IReadOnlyList<SoundSource> ListOfSources { get; init; }

    /// <summary>The foot that stepped last, 0 or 1.</summary>
    public int lastone { get; set; }

    public static void SetTagForMine(string tag) => CurrentTag = tag;

    /// <summary>Steps with the other foot.</summary>
    public void PlayFoostepDirect()
    {
        lastone = 1 - lastone;
        PlayFootstepSound(lastone);
    }

    public void PlayFootstepSound(int i)
    {
        if (Physics.Raycast(new Ray(Object.Position, -Vector3.UnitY), out var ground))
            Play(footstepAudios, ground.Object.Tag, i);
    }

    public void PlayMineSound(int i)
    {
        if (string.IsNullOrEmpty(CurrentTag))
            CurrentTag = NoTag;
        Play(MineAudios, CurrentTag, i);
    }

    private void Play(IReadOnlyList<FootstepAudio> sets, string tag, int clip)
    {
        for (var index = 0; index < sets.Count; index++)
        {
            var set = sets[index];
            if (set.tag != tag)
                continue;
            if (set.ListOfClips.Count > 0)
                ListOfSources.Pick()?.PlayVaried(set.ListOfClips[clip], set.Pitch, set.Volume);
            return;
        }
    }
}
