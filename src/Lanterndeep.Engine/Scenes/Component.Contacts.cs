namespace Lanterndeep.Engine.Scenes;

// A contact is the overlap of a trigger with another collider. The running components of both objects hear of it.
public abstract partial class Component
{
    internal void Hear(ContactPhase phase, Collider other) => Guarded(other, phase switch
    {
        ContactPhase.Enter => static (c, other) => c.OnContactEnter(other),
        ContactPhase.Stay => static (c, other) => c.OnContactStay(other),
        _ => static (c, other) => c.OnContactExit(other),
    });

    internal void Hear(ContactPhase phase, Collider2D other) => Guarded(other, phase switch
    {
        ContactPhase.Enter => static (c, other) => c.OnContactEnter(other),
        ContactPhase.Stay => static (c, other) => c.OnContactStay(other),
        _ => static (c, other) => c.OnContactExit(other),
    });

    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>At every physics step of a contact, the one in which it began included.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off or destroying it ends the contact without this call.</summary>
    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnContactEnter(Collider2D other) { }

    /// <inheritdoc cref="OnContactStay(Collider)"/>
    protected virtual void OnContactStay(Collider2D other) { }

    /// <inheritdoc cref="OnContactExit(Collider)"/>
    protected virtual void OnContactExit(Collider2D other) { }
}
