/*
 * Limits the player to HowMuchSteps moves and judges the board only on the last one. OnSettled
 * passes each drop that changed a slot to AdCount, which either spends a move and updates the
 * label or ends the game by AllGood. A board solved early does not win until the moves run out.
 */
namespace Lanterndeep.Game.MiniGames;

/// <summary>Sticks are moved between slots a fixed number of times; the last move wins or loses.</summary>
public sealed class StickMiniGame : RehomingMiniGame
{
    private const int LostClip = 2;

    /// <summary>The panel that counts the moves.</summary>
    public required SceneObject Canv { get; init; }

    public required int HowMuchSteps { get; init; }

    public required IReadOnlyList<StickTriggerMiniGame> AllSlots { get; init; }

    public required Label MovesText { get; init; }

    public int StickCounter { get; private set; }

    public bool AllGood => AllSlots.All(slot => slot.Good);

    protected override void OnStart() => ShowMovesLeft();

    protected override void OnSettled(bool changedSlot)
    {
        if (changedSlot)
            AdCount();
    }

    private void AdCount()
    {
        // With HowMuchSteps at 3, two moves raise the counter to 2; the third fails this test and
        // is judged, leaving the counter at 2.
        if (StickCounter + 1 < HowMuchSteps)
        {
            StickCounter++;
            ShowMovesLeft();
            PlaySound(PlacedClip);
            return;
        }

        Canv.SetActive(false);
        if (AllGood)
        {
            PlaySound(SolvedClip);
            Win();
        }
        else
        {
            Log.Debug("Stick: Gameover");
            PlaySound(LostClip);
            Lose();
        }
    }

    private void ShowMovesLeft() => MovesText.Text = $"{HowMuchSteps - StickCounter} / {HowMuchSteps}";
}
