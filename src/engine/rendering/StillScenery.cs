namespace Cloudstep.Engine;

/// <summary>
/// Marks the meshes on and below this object as scenery that never moves, to be merged into a few large batches.
/// One that moves, changes or is switched off after all is taken out again and drawn by itself.
/// </summary>
public sealed class StillScenery : Component;
