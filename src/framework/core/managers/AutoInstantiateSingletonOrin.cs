namespace OrinExtension;

/// <summary>A service that is never placed in a scene: the first use of <see cref="Ins"/> makes it, on an object of its own.</summary>
public abstract class AutoInstantiateSingletonOrin<T> : Component
    where T : AutoInstantiateSingletonOrin<T>, new()
{
    private static T? instance;

    public static T Ins
    {
        get
        {
            if (!instance.IsAlive)
            {
                var host = new SceneObject($"[Orin Extension] {typeof(T).Name}") { OutlivesScene = true };
                instance = host.Add(new T());
                Scene.Current.Add(host);
            }

            return instance;
        }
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
