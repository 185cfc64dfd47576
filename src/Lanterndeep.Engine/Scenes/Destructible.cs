using System.Diagnostics.CodeAnalysis;

namespace Lanterndeep.Engine.Scenes;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Destructible
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Runtime.Current.LifeCycle.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class DestructibleExtensions
{
    extension([NotNullWhen(true)] Destructible? thing)
    {
        /// <summary>False for null and for anything that has been destroyed.</summary>
        public bool IsAlive => thing is { IsDestroyed: false };
    }
}
