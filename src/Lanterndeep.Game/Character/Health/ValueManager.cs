namespace Lanterndeep.Game.Character;

/// <summary>The character's health, from 0 to 100. It carries from level to level.</summary>
public sealed class ValueManager : Component
{
    public const float FullHealth = 100;

    [field: ThreadStatic]
    public static float Health { get; private set; }

    public required HealthBar HealthBar { get; init; }

    /// <summary>Adds a signed amount. One energy absorbs a fatal blow, unless that blow would kill from full health.</summary>
    public void AdHealth(float i)
    {
        var heals = i > 0 && Health < FullHealth;
        if (heals)
            Log.Debug($"howmuch{i}Health{Health}");

        Health = Math.Clamp(Health + i, 0, FullHealth);
        if (Health == 0 && !CharacterGlobalPrefs.Dead)
        {
            if (i > -FullHealth && CoinManager.Energy >= 1)
                RefillFromEnergy();
            else
                CharacterMng.CurrentControlChar.SetDead(true);
        }

        HealthBar.SetHowMuch(Health, heals);
        Save();
    }

    public void Revive()
    {
        AdHealth(FullHealth);
        Log.Warning("REVIVE");
    }

    public void Save()
    {
        Prefs.SetFloat(PrefKeys.Health, Health);
        Prefs.Save();
    }

    protected override void OnStart()
    {
        Health = Math.Clamp(Prefs.GetFloat(PrefKeys.Health, FullHealth), 0, FullHealth);
        if (Health == 0)
            Revive();
        else
            AdHealth(0);
    }

    private void RefillFromEnergy()
    {
        CoinManager.AdEnergy(-1);
        AdHealth(FullHealth);
        Log.Warning("REFILL ENERGY");
    }
}
