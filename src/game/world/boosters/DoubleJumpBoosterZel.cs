namespace Cloudstep.Game;

/// <summary>Allows a second jump in the air.</summary>
public sealed class DoubleJumpBoosterZel : BoosterZel
{
    public override void Boost(PlayerZel player) => player.DoubleJumpOn = true;

    public override void RemoveBoost(PlayerZel player) => player.DoubleJumpOn = false;
}
