namespace Lanterndeep.Game.Shell;

/// <summary>
/// Shows a reward flying to the top bar and credits it as it arrives. Its object is switched off between rewards;
/// whatever has not arrived when it is switched off, by itself or by a scene change or by quitting, is credited then.
/// </summary>
public abstract class RewardEffect : Component
{
    /// <summary>Whether a reward that is played now would start at once.</summary>
    public bool IsReady => !Object.IsSwitchedOn && Object.Parent!.IsActive;

    /// <summary>The size of the reward that is playing, never below zero.</summary>
    protected int HowMuch { get; private set; }

    /// <summary>The units of it that are still to be credited.</summary>
    protected int CountOfAdd { get; set; }

    /// <summary>A count below zero pays, and shows, nothing.</summary>
    internal void Play(int count)
    {
        HowMuch = CountOfAdd = Math.Max(count, 0);
        Object.SetActive(true);
    }

    /// <summary>Adds units to the balance with no show.</summary>
    protected internal abstract void Credit(int count);

    protected void CreditUnpaid(int count)
    {
        count = Math.Clamp(count, 0, CountOfAdd);
        CountOfAdd -= count;
        if (count > 0)
            Credit(count);
    }

    protected override void OnDisable() => CreditUnpaid(CountOfAdd);
}
