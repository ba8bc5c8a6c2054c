namespace Cloudstep.Game;

/// <summary>Marks an object for an authoring tool that removes boxes.</summary>
public sealed class BoxRemovalZel : Component;
