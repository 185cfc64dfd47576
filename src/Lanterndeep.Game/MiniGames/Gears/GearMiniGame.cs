/*
 * Checks the axles after each drop: RehomingMiniGame brings the gear to rest, then calls
 * OnSettled, which wins once every axle is Good.
 */
namespace Lanterndeep.Game.MiniGames;

/// <summary>Gears are moved between axles; when each axle holds its own, the whole train turns.</summary>
public sealed class GearMiniGame : RehomingMiniGame
{
    private const float TurningShownSeconds = 1;

    public required IReadOnlyList<GearMiniGameTrigger> AllSlots { get; init; }

    public required IReadOnlyList<ClipPlayer> Anims { get; init; }

    public required SoundSource AudioLoop { get; init; }

    public bool AllGood => AllSlots.All(axle => axle.Good);

    public void PlayAll()
    {
        foreach (var turning in Anims)
            turning.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AudioLoop.Stop();
    }

    protected override void OnSettled(bool changedSlot)
    {
        // A gear sent back to its old axle keeps its parent, so it makes no sound.
        if (changedSlot)
            PlaySound(PlacedClip);
        if (!AllGood)
            return;
        PlayAll();
        PlaySound(SolvedClip);
        AudioLoop.Play();
        // Input stops at once, but the won panel waits one second while the gears turn.
        Win(TurningShownSeconds);
    }
}
