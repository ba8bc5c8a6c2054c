using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A spring that blows up as it launches, and is back a while later.</summary>
public sealed class BombZel : SpringZel
{
    public required RecylableObject explosionPrefab;

    /// <summary>The real seconds for which it is gone.</summary>
    public required float timeRegen;

    private Tween? regenTween;
    private Action comeBack = null!;

    public override void PlayerEnter(PlayerZel player)
    {
        base.PlayerEnter(player);
        PoolObjects.Ins.Spawn(explosionPrefab, Transform.Position);
        SceneObject.Active = false;
        regenTween = regenTween is { IsIdle: true } ? regenTween.Replay(timeRegen) : Delay.RealSeconds(this, timeRegen, comeBack);
    }

    // The wait to come back is made with the bomb, so that setting it off allocates nothing.
    protected override void OnCreate()
    {
        comeBack = () => SceneObject.Active = true;
        regenTween = Delay.RealSeconds(this, timeRegen, comeBack).HeldBack();
    }

    protected override void OnDestroyed() => regenTween?.Kill();
}
