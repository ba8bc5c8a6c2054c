/// <summary>Carries the whole tree that it stands in over to the next scene.</summary>
public sealed class DontDestroyTag : Component
{
    protected override void OnCreate() => Transform.Root.SceneObject.OutlivesScene = true;
}
