using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A spring that blows up as it launches, and is back a while later.</summary>
public sealed class BombZel : SpringZel
{
    public required RecylableObject explosionPrefab;

    /// <summary>The real seconds for which it is gone.</summary>
    public required float timeRegen;

    private Tween? regenTween;

    public override void PlayerEnter(PlayerZel player)
    {
        base.PlayerEnter(player);
        PoolObjects.Ins.Spawn(explosionPrefab, Transform.Position);
        SceneObject.Active = false;
        regenTween = Delay.RealSeconds(this, timeRegen, () => SceneObject.Active = true);
    }

    protected override void OnDestroyed() => regenTween?.Kill();
}
