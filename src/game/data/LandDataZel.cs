using OrinExtension;

namespace Cloudstep.Game;

/// <summary>One land of the course. Its template lies at "Lands/" followed by this asset's name.</summary>
public sealed class LandDataZel : LockedFeatureData
{
    public bool IsBigLand;
    public bool FreeTeleport;
    public string SceneName = "";
    public Picture? SkyboxTexture;
    public Vector3 ScenePosition;
    public Vector3 SceneEulerAngles;
}
