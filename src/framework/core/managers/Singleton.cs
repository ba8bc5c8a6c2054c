namespace OrinExtension;

/// <summary>A manager that stands in the scene and is reached through <see cref="Ins"/>. Of two, the one created last counts.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>
    /// None before the manager is created and after it is destroyed; where that can happen, ask <c>Ins.IsAlive</c> first.
    /// </summary>
    public static T Ins => instance!;

    protected sealed override void OnCreate()
    {
        instance = (T)this;
        SetUp();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected virtual void SetUp() { }
}
