namespace OrinExtension;

/// <summary>Marks the root of an object that comes from the pool and goes back to it.</summary>
public class RecylableObject : Component
{
    /// <summary>Whether it hands itself back <see cref="timeAutoRecyle"/> seconds of game time after each spawn.</summary>
    public bool isAutoRecyle;
    public float timeAutoRecyle;
    public string poolName = "";

    // The automatic hand-back of every spawn runs on one routine and one set of steps, made with the object, so that a spawn
    // allocates nothing, the first too.
    private readonly RecyleSteps recyleSteps;
    private Routine recyleRoutine;

    public RecylableObject() => (recyleSteps, recyleRoutine) = (new(this), Unbegun());

    public bool IsInPool { get; set; }

    /// <summary>The queue that it belongs to. Different templates need different names.</summary>
    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public virtual void OnSpawn()
    {
        if (isAutoRecyle)
        {
            recyleSteps.Begin();
            recyleRoutine = Run(recyleSteps, recyleRoutine);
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

    /// <summary>The steps of <see cref="IERecyle"/>, written out by hand so that one object serves every spawn.</summary>
    private sealed class RecyleSteps(RecylableObject owner) : IEnumerator<Wait>
    {
        private int step;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public void Begin() => step = 0;

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    Current = Wait.Seconds(owner.timeAutoRecyle);
                    return true;
                case 1:
                    owner.Recyle();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
