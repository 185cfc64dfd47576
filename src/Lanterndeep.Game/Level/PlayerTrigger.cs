namespace Lanterndeep.Game.Level;

/// <summary>A component on a trigger volume that heeds only the character.</summary>
public abstract class PlayerTrigger : Component
{
    /// <summary>The volume on this component's own object, if it has one.</summary>
    protected Collider? Volume => Object.Find<Collider>();

    protected sealed override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            OnPlayerEnter(other);
    }

    protected sealed override void OnContactStay(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            OnPlayerStay();
    }

    protected sealed override void OnContactExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            OnPlayerExit();
    }

    protected virtual void OnPlayerEnter(Collider player) { }

    protected virtual void OnPlayerStay() { }

    protected virtual void OnPlayerExit() { }
}
