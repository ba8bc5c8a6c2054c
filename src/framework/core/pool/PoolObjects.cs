namespace OrinExtension;

/// <summary>Keeps idle objects for reuse, first in, first out, in one queue for each pool name. It never shrinks.</summary>
public sealed class PoolObjects : AutoInstantiateSingletonOrin<PoolObjects>
{
    // Empty, with room for more kinds than the game pools, so that a kind's first hand-back makes only its queue.
    private readonly Dictionary<string, Queue<RecylableObject>> instantiatedObjects = new(64, StringComparer.Ordinal);

    /// <summary>An idle object of the template's pool, as it was left, or else a new copy at the top of the scene.</summary>
    public RecylableObject GetNewObject(RecylableObject template)
    {
        var spawned = Dequeue(template.PoolName);
        if (!spawned.IsAlive)
        {
            spawned = Template.Copy(template);
            spawned.SetPoolName(template.PoolName);
        }

        spawned.SceneObject.Active = true;
        spawned.IsInPool = false;
        spawned.OnSpawn();
        return spawned;
    }

    /// <summary>Spawns an object. The typed forms yield none only if templates of different types share a pool name.</summary>
    public T Spawn<T>(T template)
        where T : RecylableObject => As<T>(GetNewObject(template));

    /// <summary>Spawns an object at its parent's origin. It keeps its size in the world.</summary>
    public T Spawn<T>(T template, Transform? parent)
        where T : RecylableObject
    {
        var spawned = GetNewObject(template);
        if (parent.IsAlive)
        {
            spawned.Transform.SetParent(parent);
        }

        spawned.Transform.LocalPosition = Vector3.Zero;
        spawned.Transform.LocalAngles = Vector3.Zero;
        return As<T>(spawned);
    }

    public T Spawn<T>(T template, Vector3 position)
        where T : RecylableObject
    {
        var spawned = GetNewObject(template);
        spawned.Transform.Position = position;
        return As<T>(spawned);
    }

    public T Spawn<T>(T template, Vector3 position, Quaternion rotation)
        where T : RecylableObject
    {
        var spawned = GetNewObject(template);
        spawned.Transform.Position = position;
        spawned.Transform.Rotation = rotation;
        return As<T>(spawned);
    }

    public RecylableObject? Dequeue(string poolName) =>
        instantiatedObjects.TryGetValue(poolName, out var queue) && queue.TryDequeue(out var idle) ? idle : null;

    public void Enqueue(RecylableObject idle)
    {
        if (!instantiatedObjects.TryGetValue(idle.PoolName, out var queue))
        {
            instantiatedObjects[idle.PoolName] = queue = new();
        }

        queue.Enqueue(idle);
    }

    /// <summary>Takes an object out of play and queues it. Nothing is really destroyed.</summary>
    public void Destroy(RecylableObject used)
    {
        if (used.IsInPool)
        {
            return;
        }

        used.IsInPool = true;
        used.SceneObject.Active = false;
        used.Transform.SetParent(Transform);
        Enqueue(used);
    }

    // Room for more idle objects than a climb hands back, so that the first hand-backs do not grow the list of children.
    protected override void OnCreate() => Transform.MakeRoomForChildren(64);

    private static T As<T>(RecylableObject spawned)
        where T : RecylableObject => (spawned as T)!;
}
