/*
 * Names positions in the list that PlaySound indexes, so these numbers must change together with
 * the order of ListOfClips; an index past its end logs an error and plays nothing.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The places in the clip list of the <see cref="SoundManager"/>.</summary>
public static class SoundIndex
{
    public const int Click = 0;
    public const int Back = 1;
    public const int Select = 2;
    public const int Unselect = 3;
    public const int NextLevel = 4;
    public const int Lost = 5;
    public const int Won = 6;
    public const int Purchase = 7;
    public const int Refused = 8;
    public const int Reward = 9;
    public const int Action = 10;
    public const int Hint = 11;
    public const int Guide = 12;
    public const int Tip = 13;
    public const int Info = 14;
    public const int Discovery = 15;
}
