/// <summary>Equips scene objects, and switches sets of them.</summary>
public static class SceneObjectExtension
{
    /// <summary>The object's component of that kind, which is added if there is none.</summary>
    public static T AddUniqueComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Find<T>() is { IsAlive: true } existing ? existing : sceneObject.Add(new T());

    public static void SetActive<T>(this IEnumerable<T> components, bool isActive)
        where T : Component
    {
        foreach (var component in components)
        {
            component.SceneObject.Active = isActive;
        }
    }

    /// <summary>A routine that switches the objects on one after another, with a wait in game time after each.</summary>
    public static IEnumerator<Wait> IEActive<T>(this IEnumerable<T> components, float time)
        where T : Component
    {
        foreach (var component in components)
        {
            component.SceneObject.Active = true;
            yield return Wait.Seconds(time);
        }
    }
}
