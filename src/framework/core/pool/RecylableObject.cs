namespace OrinExtension;

/// <summary>Marks the root of an object that comes from the pool and goes back to it.</summary>
public class RecylableObject : Component
{
    /// <summary>Whether it hands itself back <see cref="timeAutoRecyle"/> seconds of game time after each spawn.</summary>
    public bool isAutoRecyle;
    public float timeAutoRecyle;
    public string poolName = "";

    public bool IsInPool { get; set; }

    /// <summary>The queue that it belongs to. Different templates need different names.</summary>
    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public virtual void OnSpawn()
    {
        if (isAutoRecyle)
        {
            Run(IERecyle());
        }
    }

    /// <summary>Runs when the object is already inactive and queued.</summary>
    public virtual void OnRecyle() { }

    /// <summary>Hands the object back to the pool; a second hand-back is ignored.</summary>
    public void Recyle()
    {
        if (!IsInPool)
        {
            PoolObjects.Ins.Destroy(this);
            OnRecyle();
        }
    }

    public void SetPoolName(string name) => poolName = name;

    public IEnumerator<Wait> IERecyle()
    {
        yield return Wait.Seconds(timeAutoRecyle);
        Recyle();
    }
}
