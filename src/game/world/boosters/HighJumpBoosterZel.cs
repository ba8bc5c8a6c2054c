namespace Cloudstep.Game;

/// <summary>Makes every jump a high one.</summary>
public sealed class HighJumpBoosterZel : BoosterZel
{
    public override void Boost(PlayerZel player) => player.HighJumpOn = true;

    public override void RemoveBoost(PlayerZel player) => player.HighJumpOn = false;
}
