namespace Cloudstep.Engine;

/// <summary>One run's colliders, and the movers whose trigger contacts each physics step reports.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<CapsuleMover> movers = [];

    public ColliderIndex Colliders { get; } = new();

    public void Enlist(CapsuleMover mover)
    {
        if (!movers.Contains(mover))
        {
            movers.Add(mover);
        }
    }

    public void Step()
    {
        for (var i = 0; i < movers.Count; i++)
        {
            movers[i].ReportContacts();
        }

        movers.RemoveAll(static mover => !mover.IsRunning && !mover.HasContacts);
    }
}
