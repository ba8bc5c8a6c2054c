using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A timed power that changes how the player jumps.</summary>
public abstract class BoosterZel : BaseData
{
    /// <summary>Seconds of game time that it lasts.</summary>
    public required int TimeUse;

    public required int Price;
    public SceneObject? ModelPrefab;

    public abstract void Boost(PlayerZel player);

    public abstract void RemoveBoost(PlayerZel player);
}
