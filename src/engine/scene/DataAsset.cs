namespace Cloudstep.Engine;

/// <summary>An authored record that lives outside the scene tree.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>The asset's own name, which is never shown to the player.</summary>
    public string AssetName { get; init; } = "";
}
