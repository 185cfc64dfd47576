namespace Lanterndeep.Game.Shell;

/// <summary>
/// The pay-out panel of one currency. Its animation calls <see cref="CollectCoin"/> as each piece arrives,
/// and <see cref="CollectRestOfCoins"/> at its end.
/// </summary>
public sealed class FlyAnimation : RewardEffect
{
    private const float ClosingSeconds = 0.1f;

    /// <summary>The <see cref="CurrencyIndex"/>.</summary>
    public required int WhatIs { get; init; }

    /// <summary>The count is one of diamonds: it is shown as coins, and every piece flies.</summary>
    public bool Coins { get; init; }

    /// <summary>The sparkle that plays at each arrival.</summary>
    public ClipPlayer? ParticleCollect { get; init; }

    public required Label HowMuchText { get; init; }

    /// <summary>Plays the arrival sounds; by default the player on the panel itself.</summary>
    public AudioPlayObject? randomSoundSet { get => field ??= Object.Find<AudioPlayObject>(); init; }

    /// <summary>Raised at each arrival, and must credit that one unit: wire it to this panel's own <c>Ad…</c> operation.</summary>
    public Action? CallCollect { get; set; }

    /// <summary>The pieces that the animation moves.</summary>
    public IReadOnlyList<SceneObject> Prefabs { get; init; } = [];

    public void AdCoin() => CoinManager.ConvertDiamondCoin();

    public void AdLife() => CoinManager.AdLifes(1);

    public void AdHints() => CoinManager.AdHints(1);

    public void AdEnergy() => CoinManager.AdEnergy(1);

    public void CollectCoin()
    {
        if (CountOfAdd <= 0)
            return;
        CountOfAdd--;
        CallCollect?.Invoke();
        PlayParticle();
        PlaySound();
    }

    public void CollectRestOfCoins() => StartRoutine(WaitCollectRest());

    public void PlayParticle()
    {
        ParticleCollect?.Stop();
        ParticleCollect?.Play();
    }

    public void PlaySound() => randomSoundSet?.PlayRandomSound();

    protected internal override void Credit(int count)
    {
        Action<int> add = WhatIs switch
        {
            CurrencyIndex.Coins => diamonds => CoinManager.AdCoins(diamonds * CoinManager.CoinsPerDiamond),
            CurrencyIndex.Lifes => CoinManager.AdLifes,
            CurrencyIndex.Hints => CoinManager.AdHints,
            _ => CoinManager.AdEnergy,
        };
        add(count);
    }

    protected override void OnEnable()
    {
        HowMuchText.Text = $"+{(Coins ? HowMuch * CoinManager.CoinsPerDiamond : HowMuch)}";
        for (var i = 0; !Coins && i < Prefabs.Count; i++)
            Prefabs[i].SetActive(i < HowMuch);
    }

    private IEnumerable<Wait> WaitCollectRest()
    {
        CreditUnpaid(CountOfAdd);
        yield return Wait.RealSeconds(ClosingSeconds);
        GameSaveManager.instance?.Save();
        Object.SetActive(false);
    }
}
