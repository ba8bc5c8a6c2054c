namespace Cloudstep.Game;

/// <summary>Settings for an authoring tool that edits a level.</summary>
public sealed class LevelEditZel : Component
{
    public Transform? map;
    public List<SceneObject> levelObjects = [];
}
