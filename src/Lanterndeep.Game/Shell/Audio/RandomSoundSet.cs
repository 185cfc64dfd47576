namespace Lanterndeep.Game.Shell;

/// <summary>Gives the sound source on its own object a random clip each time it is enabled.</summary>
public sealed class RandomSoundSet : Component
{
    public required IReadOnlyList<SoundClip> ListOfClips { get; init; }

    public void PlaySound() => Object.Get<SoundSource>().Play();

    public void PlayRandom()
    {
        PickClip();
        PlaySound();
    }

    protected override void OnEnable() => PickClip();

    private void PickClip()
    {
        if (ListOfClips.Count > 0)
            Object.Find<SoundSource>()?.Clip = ListOfClips[Chance.Next(ListOfClips.Count)];
    }
}
