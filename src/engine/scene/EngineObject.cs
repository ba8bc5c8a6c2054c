using System.Diagnostics.CodeAnalysis;

namespace Cloudstep.Engine;

/// <summary>Anything that the engine gives an identity: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int lastIdentity;

    /// <summary>Unique in the process, and never 0.</summary>
    public int Identity { get; } = Interlocked.Increment(ref lastIdentity);

    internal bool IsDestroyed { get; set; }

    /// <summary>Whether work done on this object's behalf goes on while the app is paused.</summary>
    internal virtual bool IsInOverlay => false;
}

/// <summary>Asks whether a reference can still be used.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] EngineObject? thing)
    {
        /// <summary>False for a destroyed or absent object.</summary>
        public bool IsAlive => thing is { IsDestroyed: false };
    }
}
