namespace Cloudstep.Game;

/// <summary>Settings for an authoring tool that places templates on a map.</summary>
public sealed class MapEditZel : Component
{
    public List<SceneObject> prefabs = [];

    /// <summary>The resource folder that the templates come from.</summary>
    public string prefabFolder = "";
}
