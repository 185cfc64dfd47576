namespace Lanterndeep.Game.Level;

/// <summary>A volume that must know when the character is gone. A jump switches the character's collider off, and that counts too.</summary>
public abstract class Hazard : PlayerTrigger
{
    private Collider? _visitor;

    protected bool IsOccupied => _visitor is not null;

    protected sealed override void OnPlayerEnter(Collider player)
    {
        if (IsOccupied)
            return;
        _visitor = player;
        OnArrival();
    }

    protected sealed override void OnPlayerExit()
    {
        if (!IsOccupied)
            return;
        _visitor = null;
        OnDeparture();
    }

    protected override void OnFrame()
    {
        if (_visitor is { IsRunning: false })
            OnPlayerExit();
    }

    protected override void OnDisable() => _visitor = null;

    protected abstract void OnArrival();

    protected abstract void OnDeparture();
}
